using System.Globalization;
using Newtonsoft.Json;

namespace Korvane;

public sealed class ApiLeaderboardRecord : IApiLeaderboardRecord
{
    [JsonProperty("create_time")]
    public string? CreateTime { get; set; }

    [JsonProperty("expiry_time")]
    public string? ExpiryTime { get; set; }

    [JsonProperty("leaderboard_id")]
    public string? LeaderboardId { get; set; }

    [JsonProperty("max_num_score")]
    public int MaxNumScore { get; set; }

    [JsonProperty("metadata")]
    public string? Metadata { get; set; }

    [JsonProperty("num_score")]
    public int NumScore { get; set; }

    [JsonProperty("owner_id")]
    public string? OwnerId { get; set; }

    [JsonProperty("rank")]
    public int RankNum { get; set; }

    [JsonProperty("score")]
    public long ScoreNum { get; set; }

    [JsonProperty("subscore")]
    public long SubscoreNum { get; set; }

    [JsonProperty("update_time")]
    public string? UpdateTime { get; set; }

    [JsonProperty("username")]
    public string? Username { get; set; }

    [JsonProperty("league")]
    public int? League { get; set; }

    [JsonProperty("display_name")]
    public string? DisplayName { get; set; }

    [JsonProperty("avatar_url")]
    public string? AvatarUrl { get; set; }

    [JsonIgnore]
    public string Rank => RankNum.ToString(CultureInfo.InvariantCulture);

    [JsonIgnore]
    public string Score => ScoreNum.ToString(CultureInfo.InvariantCulture);

    [JsonIgnore]
    public string Subscore => SubscoreNum.ToString(CultureInfo.InvariantCulture);
}
