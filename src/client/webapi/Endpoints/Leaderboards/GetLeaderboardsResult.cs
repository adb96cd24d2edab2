/*
 * Wraps the leaderboard list, which stays null if the JSON lacks it.
 */
using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class GetLeaderboardsResult
{
    [JsonProperty("leaderboards")]
    public List<Leaderboard>? Leaderboards { get; set; }
}
