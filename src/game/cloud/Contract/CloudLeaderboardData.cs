namespace Loomzy.Cloud;

/// <summary>The definition of one server leaderboard.</summary>
public struct CloudLeaderboardData(
    string? id, string? name, CloudResetSettings resetSettings, IReadOnlyList<CloudLeague>? leagues, DateTime? startTime,
    DateTime? endTime)
{
    public string? Id = id;
    public string? Name = name;
    public CloudResetSettings ResetSettings = resetSettings;

    /// <summary>In the server's order, the best first.</summary>
    public IReadOnlyList<CloudLeague>? Leagues = leagues;

    public DateTime? StartTime = startTime;
    public DateTime? EndTime = endTime;
}
