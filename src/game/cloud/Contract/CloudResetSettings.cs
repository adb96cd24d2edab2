namespace Loomzy.Cloud;

/// <summary>When and how a leaderboard resets.</summary>
public struct CloudResetSettings(string? schedule, bool resetScore, bool promotions, bool shuffle)
{
    /// <summary>A cron expression of the resets.</summary>
    public string? Schedule = schedule;

    public bool ResetScore = resetScore;
    public bool Promotions = promotions;
    public bool Shuffle = shuffle;
}
