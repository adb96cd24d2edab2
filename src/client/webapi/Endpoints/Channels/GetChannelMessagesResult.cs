using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class GetChannelMessagesResult
{
    [JsonProperty("cacheable_cursor")]
    public string? CacheableCursor { get; set; }

    [JsonProperty("messages")]
    public List<ChannelMessage>? Messages { get; set; }

    [JsonProperty("next_cursor")]
    public string? NextCursor { get; set; }
}
