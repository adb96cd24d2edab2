using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class User
{
    [JsonProperty("apple_id")]
    public string? AppleId { get; set; }

    [JsonProperty("avatar_url")]
    public string? AvatarUrl { get; set; }

    [JsonProperty("create_time")]
    public string? CreateTime { get; set; }

    [JsonProperty("display_name")]
    public string? DisplayName { get; set; }

    [JsonProperty("edge_count")]
    public int EdgeCount { get; set; }

    [JsonProperty("facebook_id")]
    public string? FacebookId { get; set; }

    [JsonProperty("facebook_instant_game_id")]
    public string? FacebookInstantGameId { get; set; }

    [JsonProperty("gamecenter_id")]
    public string? GameCenterId { get; set; }

    [JsonProperty("google_id")]
    public string? GoogleId { get; set; }

    [JsonProperty("id")]
    public string? Id { get; set; }

    [JsonProperty("lang_tag")]
    public string? LangTag { get; set; }

    [JsonProperty("location")]
    public string? Location { get; set; }

    [JsonProperty("metadata")]
    public string? Metadata { get; set; }

    [JsonProperty("online")]
    public bool Online { get; set; }

    [JsonProperty("steam_id")]
    public string? SteamId { get; set; }

    [JsonProperty("timezone")]
    public string? Timezone { get; set; }

    [JsonProperty("update_time")]
    public string? UpdateTime { get; set; }

    [JsonProperty("username")]
    public string? Username { get; set; }

    [JsonProperty("rating")]
    public long Rating { get; set; }

    [JsonProperty("level")]
    public long Level { get; set; }

    [JsonProperty("resource_request_help")]
    public Dictionary<string, int>? ResorceRequestHelpCount { get; set; }
}
