/*
 * Pairs a place with its reward JSON; copies share the token.
 */
using Newtonsoft.Json.Linq;

namespace Loomzy.Cloud;

public struct CloudLeaderboardPlaceReward(long place, JToken? rewards)
{
    public long Place = place;
    public JToken? Rewards = rewards;
}
