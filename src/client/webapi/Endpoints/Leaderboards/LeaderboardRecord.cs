/*
 * Holds one owner's entry on a leaderboard as read from JSON, with its scores, rank and profile
 * fields. The times stay as text and are not parsed here.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orbeline.Services.Model;

public sealed class LeaderboardRecord
{
    [JsonProperty("create_time")]
    public string? CreateTime { get; set; }

    [JsonProperty("expiry_time")]
    public string? ExpiryTime { get; set; }

    [JsonProperty("leaderboard_id")]
    public string? LeaderboardId { get; set; }

    [JsonProperty("max_num_score")]
    public int MaxNumScore { get; set; }

    /// <summary>
    /// Kept as a token, so a string and an object both fit.
    /// </summary>
    [JsonProperty("metadata")]
    public JToken? Metadata { get; set; }

    [JsonProperty("num_score")]
    public int NumScore { get; set; }

    [JsonProperty("owner_id")]
    public string? OwnerId { get; set; }

    [JsonProperty("rank")]
    public int Rank { get; set; }

    /// <summary>
    /// 64 bits wide, as is Subscore, to match the long values that LeaderboardRecordUpdate takes.
    /// </summary>
    [JsonProperty("score")]
    public long Score { get; set; }

    [JsonProperty("subscore")]
    public long Subscore { get; set; }

    [JsonProperty("update_time")]
    public string? UpdateTime { get; set; }

    [JsonProperty("username")]
    public string? Username { get; set; }

    /// <summary>
    /// Null tells a record without a league from one in league 0.
    /// </summary>
    [JsonProperty("league")]
    public int? League { get; set; }

    [JsonProperty("display_name")]
    public string? DisplayName { get; set; }

    [JsonProperty("avatar_url")]
    public string? AvatarUrl { get; set; }
}
