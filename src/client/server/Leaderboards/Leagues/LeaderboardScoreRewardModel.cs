using Newtonsoft.Json.Linq;
using Orbeline.Services.Model;

namespace Orbeline.Services.Leaderboards;

public sealed class LeaderboardScoreRewardModel(LeaderboardScoreReward reward) : ILeaderboardScoreReward
{
    public long Score => reward.Score;
    public JToken? Rewards => reward.Rewards;
}
