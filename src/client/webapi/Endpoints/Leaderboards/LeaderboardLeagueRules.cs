/*
 * Sets out one league's rules: its divisions, how many players move up or down, and the rewards by
 * place and by score.
 */
using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class LeaderboardLeagueRules
{
    [JsonProperty("Divisions")]
    public LeaderboardDivisionRules? DivisionRules { get; set; }

    [JsonProperty("PromoteNumber")]
    public int PromoteNumber { get; set; }

    [JsonProperty("DemoteNumber")]
    public int DemoteNumber { get; set; }

    /// <summary>
    /// Read from RewardTopN; 0 if the field is missing.
    /// </summary>
    [JsonProperty("RewardTopN")]
    public int RewardTop { get; set; }

    [JsonProperty("PlaceRewards")]
    public List<LeaderboardPlaceReward>? PlaceRewards { get; set; }

    [JsonProperty("ScoreRewards")]
    public List<LeaderboardScoreReward>? ScoreRewards { get; set; }
}
