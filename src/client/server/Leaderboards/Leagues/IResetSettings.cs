namespace Orbeline.Services.Leaderboards;

/// <summary>When a leaderboard resets, as a five-field cron expression, and what happens then.</summary>
public interface IResetSettings
{
    string? Schedule { get; }
    bool ResetScore { get; }
    bool Promotions { get; }
    bool Shuffle { get; }
}
