using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Korvane;

public sealed class ApiChannelMessageList : IApiChannelMessageList
{
    [JsonProperty("cacheable_cursor")]
    public string? CacheableCursor { get; set; }

    [JsonProperty("messages")]
    [AllowNull]
    public IReadOnlyList<ApiChannelMessage> Messages { get => field ?? []; set; }

    [JsonProperty("next_cursor")]
    public string? NextCursor { get; set; }

    [JsonProperty("prev_cursor")]
    public string? PrevCursor { get; set; }

    IEnumerable<IApiChannelMessage> IApiChannelMessageList.Messages => Messages;
}
