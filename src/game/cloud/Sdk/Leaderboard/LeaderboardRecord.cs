namespace CloudSDK.Leaderboard;

/// <summary>One leaderboard row as the SDK hands it on; each field is the server record's field of that name.</summary>
public struct LeaderboardRecord(
    string? createTime, string? expiryTime, string? leaderboardId, int maxNumScore, string? metadata, int numScore,
    string? ownerId, string? rank, int rankNum, string? score, long scoreNum, string? subscore, long subscoreNum,
    string? updateTime, string? username, int league, string? displayName, string? avatarUrl)
{
    public string? CreateTime = createTime;
    public string? ExpiryTime = expiryTime;
    public string? LeaderboardId = leaderboardId;
    public int MaxNumScore = maxNumScore;
    public string? Metadata = metadata;
    public int NumScore = numScore;
    public string? OwnerId = ownerId;
    public string? Rank = rank;
    public int RankNum = rankNum;
    public string? Score = score;
    public long ScoreNum = scoreNum;
    public string? Subscore = subscore;
    public long SubscoreNum = subscoreNum;
    public string? UpdateTime = updateTime;
    public string? Username = username;

    /// <summary>-1 when the server gives the record none.</summary>
    public int League = league;

    public string? DisplayName = displayName;
    public string? AvatarUrl = avatarUrl;
}
