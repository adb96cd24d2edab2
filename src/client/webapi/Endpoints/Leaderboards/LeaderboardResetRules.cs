using Newtonsoft.Json;

namespace Orbeline.Services.Model;

/// <summary>When a leaderboard resets, as a cron expression, and what happens then.</summary>
public sealed class LeaderboardResetRules
{
    [JsonProperty("Schedule")]
    public string? Schedule { get; set; }

    [JsonProperty("ResetScore")]
    public bool ResetScore { get; set; }

    [JsonProperty("Promotions")]
    public bool Promotions { get; set; }

    [JsonProperty("Shuffle")]
    public bool Shuffle { get; set; }
}
