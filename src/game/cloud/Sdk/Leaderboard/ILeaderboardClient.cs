using Loomzy.Cloud;

namespace CloudSDK.Leaderboard;

public interface ILeaderboardClient
{
    Task<bool> JoinLeaderboardAsync(string leaderboard);

    /// <summary>The records around the player; empty arrays when they could not be listed.</summary>
    Task<CloudLeaderboard> ListLeaderboardAsync(string leaderboard, int limit);

    Task<bool> WriteLeaderboardAsync(string leaderboard, long score, long subScore);

    Task<bool> DeleteLeaderboardAsync(string leaderboard);

    /// <summary>The definition of the leaderboard of that name; the empty definition when there is none.</summary>
    Task<CloudLeaderboardData> ListLeaderboardsAsync(string leaderboard);
}
