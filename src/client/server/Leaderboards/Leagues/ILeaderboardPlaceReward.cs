using Newtonsoft.Json.Linq;

namespace Orbeline.Services.Leaderboards;

public interface ILeaderboardPlaceReward
{
    long Place { get; }
    JToken? Rewards { get; }
}
