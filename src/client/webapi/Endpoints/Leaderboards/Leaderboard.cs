/*
 * Describes one leaderboard: its identity, type and running time, its reset rules and the rules of
 * its leagues.
 */
using Newtonsoft.Json;
using Orbeline.Services.Common.Converters;

namespace Orbeline.Services.Model;

public sealed class Leaderboard
{
    [JsonProperty("reset")]
    public LeaderboardResetRules? ResetRules { get; set; }

    /// <summary>
    /// The JSON calls this list settings.
    /// </summary>
    [JsonProperty("settings")]
    public List<LeaderboardLeagueRules>? LeagueRules { get; set; }

    [JsonProperty("id")]
    public string? Id { get; set; }

    [JsonProperty("name")]
    public string? Name { get; set; }

    /// <summary>
    /// A missing field leaves Unknown, the zero value.
    /// </summary>
    [JsonProperty("type")]
    public LeaderboardType Type { get; set; }

    /// <summary>
    /// Both times are nullable, so a board can lack either.
    /// </summary>
    [JsonProperty("start_time")]
    [JsonConverter(typeof(IgnoreErrorIsoDateTimeConverter))]
    public DateTime? StartTime { get; set; }

    [JsonProperty("end_time")]
    [JsonConverter(typeof(IgnoreErrorIsoDateTimeConverter))]
    public DateTime? EndTime { get; set; }
}
