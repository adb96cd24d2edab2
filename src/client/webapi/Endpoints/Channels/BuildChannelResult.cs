using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class BuildChannelResult
{
    [JsonProperty("target")]
    public string? Target { get; set; }

    [JsonProperty("channel_type")]
    public int ChannelType { get; set; }

    [JsonProperty("channel_id")]
    public string? ChannelId { get; set; }
}
