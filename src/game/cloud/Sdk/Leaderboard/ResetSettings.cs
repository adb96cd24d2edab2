namespace CloudSDK.Leaderboard;

/// <summary>At each reset the server may reset the scores, move players between leagues and reshuffle them.</summary>
public struct ResetSettings(string? schedule, bool resetScore, bool promotions, bool shuffle)
{
    /// <summary>The five-field cron expression of the resets.</summary>
    public string? Schedule = schedule;

    public bool ResetScore = resetScore;
    public bool Promotions = promotions;
    public bool Shuffle = shuffle;
}
