namespace Korvane;

/// <summary>A place on a leaderboard. <see cref="Metadata"/> is JSON text; rank and scores come as numbers and as text.</summary>
public interface IApiLeaderboardRecord
{
    string? CreateTime { get; }
    string? ExpiryTime { get; }
    string? LeaderboardId { get; }
    int MaxNumScore { get; }
    string? Metadata { get; }
    int NumScore { get; }
    string? OwnerId { get; }
    int RankNum { get; }
    long ScoreNum { get; }
    long SubscoreNum { get; }
    string? UpdateTime { get; }
    string? Username { get; }
    int? League { get; }
    string? DisplayName { get; }
    string? AvatarUrl { get; }
    string Rank { get; }
    string Score { get; }
    string Subscore { get; }
}
