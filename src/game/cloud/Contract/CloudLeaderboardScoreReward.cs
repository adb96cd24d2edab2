/*
 * Pairs a leaderboard score with its rewards, held as untyped JSON that may be null.
 */
using Newtonsoft.Json.Linq;

namespace Loomzy.Cloud;

public struct CloudLeaderboardScoreReward(long score, JToken? rewards)
{
    public long Score = score;
    public JToken? Rewards = rewards;
}
