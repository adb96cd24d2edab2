namespace CloudSDK.Leaderboard;

/// <summary>The definition of one server leaderboard.</summary>
public struct LeaderboardData(
    string? id, string? name, ResetSettings resetSettings, IReadOnlyList<League>? leagues, DateTime? startTime, DateTime? endTime)
{
    public string? Id = id;
    public string? Name = name;
    public ResetSettings ResetSettings = resetSettings;

    /// <summary>In the server's order, the best first.</summary>
    public IReadOnlyList<League>? Leagues = leagues;

    public DateTime? StartTime = startTime;
    public DateTime? EndTime = endTime;
}
