/*
 * Ties a place to its rewards, kept as raw JSON of any shape.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orbeline.Services.Model;

public sealed class LeaderboardPlaceReward
{
    [JsonProperty("Place")]
    public long Place { get; set; }

    [JsonProperty("Rewards")]
    public JToken? Rewards { get; set; }
}
