using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class GiveawayDetails
{
    [JsonProperty("channelId")]
    public string? ChannelId { get; set; }

    [JsonProperty("messageId")]
    public string? MessageId { get; set; }

    [JsonProperty("winnersUserIds")]
    public List<string>? WinnerUserIds { get; set; }

    [JsonProperty("itemCount")]
    public long ItemCount { get; set; }

    [JsonProperty("reward")]
    public string? Reward { get; set; }

    [JsonProperty("itemMaxCount")]
    public long ItemMaxCount { get; set; }
}
