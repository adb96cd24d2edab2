using Newtonsoft.Json;

namespace KorvaneExtensions.WebSockets;

public sealed class GroupRatingUpdate : IGroupRatingUpdate
{
    [JsonProperty("delta")]
    public long Delta { get; set; }

    [JsonProperty("rating")]
    public long Rating { get; set; }
}
