using Newtonsoft.Json.Linq;
using Orbeline.Services.Model;

namespace Orbeline.Services.Leaderboards;

public sealed class LeaderboardPlaceRewardModel(LeaderboardPlaceReward reward) : ILeaderboardPlaceReward
{
    public long Place => reward.Place;
    public JToken? Rewards => reward.Rewards;
}
