using Orbeline.Services.Model;

namespace Orbeline.Services.Leaderboards;

public sealed class LeaderboardModel(Leaderboard leaderboard) : ILeaderboard
{
    public string? Id => leaderboard.Id;
    public string? Name => leaderboard.Name;
    public LeaderboardType Type => leaderboard.Type;
    public IResetSettings? ResetSettings { get; set; } = leaderboard.ResetRules is { } rules ? new ResetModel(rules) : null;

    public IReadOnlyList<ILeague>? Leagues { get; set; } =
        Answer.MapOptional(leaderboard.LeagueRules, league => new LeagueModel(league));

    public DateTime? StartTime => leaderboard.StartTime;
    public DateTime? EndTime => leaderboard.EndTime;
}
