namespace Loomzy.Cloud;

/// <summary>One leaderboard row as the server reports it: rank, score and subscore come both as text and as numbers.</summary>
public struct CloudLeaderboardRecord(
    string? createTime, string? expiryTime, string? leaderboardId, int maxNumScore, string? metadata, int numScore,
    string? ownerId, string? rank, int rankNum, string? score, long scoreNum, string? subscore, long subscoreNum,
    string? updateTime, string? username, int league, string? displayName, string? avatarUrl)
{
    public string? CreateTime = createTime;
    public string? ExpiryTime = expiryTime;
    public string? LeaderboardId = leaderboardId;

    /// <summary>The most score submissions allowed.</summary>
    public int MaxNumScore = maxNumScore;

    /// <summary>JSON text.</summary>
    public string? Metadata = metadata;

    /// <summary>The score submissions made.</summary>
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
    public int League = league;
    public string? DisplayName = displayName;

    /// <summary>The owner's <see cref="CloudAvatarData"/> as JSON text.</summary>
    public string? AvatarUrl = avatarUrl;
}
