namespace Loomzy.Cloud;

/// <summary>One listing of records.</summary>
public struct CloudLeaderboard(CloudLeaderboardRecord[]? records, CloudLeaderboardRecord[]? ownerRecords)
{
    public CloudLeaderboardRecord[]? Records = records;

    /// <summary>The signed-in player's records.</summary>
    public CloudLeaderboardRecord[]? OwnerRecords = ownerRecords;
}
