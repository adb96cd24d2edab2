namespace CloudSDK.Leaderboard;

public interface ILeaderboardClient
{
    Task<bool> JoinLeaderboardAsync(string leaderboard);

    /// <summary>The records around the player; no record arrays when they could not be listed.</summary>
    Task<LeaderboardRecords> ListLeaderboardAsync(string leaderboard, int limit);

    Task<bool> WriteLeaderboardAsync(string leaderboard, long score, long subScore);

    Task<bool> DeleteLeaderboardAsync(string leaderboard);

    /// <summary>The definition of the leaderboard of that name; the empty definition when there is none.</summary>
    Task<LeaderboardData> ListLeaderboardsAsync(string leaderboard);
}
