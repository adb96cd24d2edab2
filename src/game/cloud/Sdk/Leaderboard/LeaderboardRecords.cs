/*
 * Carries one listing's rows and paging cursors; both arrays are null in a default value, so check
 * them before use.
 */
namespace CloudSDK.Leaderboard;

/// <summary>One listing of records, with the server's cursors.</summary>
public struct LeaderboardRecords(LeaderboardRecord[]? records, LeaderboardRecord[]? ownerRecords, string? nextCursor, string? prevCursor)
{
    public LeaderboardRecord[]? Records = records;
    public LeaderboardRecord[]? OwnerRecords = ownerRecords;
    public string? NextCursor = nextCursor;
    public string? PrevCursor = prevCursor;
}
