using Orbeline.Services.Model;

namespace Orbeline.Services.Leaderboards;

/// <summary>A leaderboard with its reset schedule and its leagues, in the order that the server gives them.</summary>
public interface ILeaderboard
{
    string? Id { get; }
    string? Name { get; }
    LeaderboardType Type { get; }
    IResetSettings? ResetSettings { get; }
    IReadOnlyList<ILeague>? Leagues { get; }
    DateTime? StartTime { get; }
    DateTime? EndTime { get; }
}
