using Newtonsoft.Json.Linq;

namespace Orbeline.Services.Leaderboards;

public interface ILeaderboardScoreReward
{
    long Score { get; }
    JToken? Rewards { get; }
}
