/*
 * Pairs a score threshold with its reward, kept as unparsed JSON.
 */
using Newtonsoft.Json.Linq;

namespace CloudSDK.Leaderboard;

public struct LeaderboardScoreReward(long score, JToken? rewards)
{
    /// <summary>A score threshold.</summary>
    public long Score = score;

    public JToken? Rewards = rewards;
}
