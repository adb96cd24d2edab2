using Newtonsoft.Json.Linq;

namespace CloudSDK.Leaderboard;

public struct LeaderboardPlaceReward(long place, JToken? rewards)
{
    public long Place = place;

    /// <summary>The reward of that place as the server sends it.</summary>
    public JToken? Rewards = rewards;
}
