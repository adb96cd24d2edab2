/*
 * Ties a score to its rewards, kept as raw JSON of any shape.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orbeline.Services.Model;

public sealed class LeaderboardScoreReward
{
    [JsonProperty("Score")]
    public long Score { get; set; }

    [JsonProperty("Rewards")]
    public JToken? Rewards { get; set; }
}
