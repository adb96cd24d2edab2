using Orbeline.Services.Model;

namespace Orbeline.Services.Leaderboards;

public sealed class ResetModel(LeaderboardResetRules rules) : IResetSettings
{
    public string? Schedule => rules.Schedule;
    public bool ResetScore => rules.ResetScore;
    public bool Promotions => rules.Promotions;
    public bool Shuffle => rules.Shuffle;
}
