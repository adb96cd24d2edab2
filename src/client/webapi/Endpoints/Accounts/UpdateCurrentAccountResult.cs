using Newtonsoft.Json;

namespace Orbeline.Services.Model;

/// <summary>The fields of an account that its owner can edit.</summary>
public sealed class UpdateCurrentAccountResult
{
    [JsonProperty("username")]
    public string? Username { get; set; }

    [JsonProperty("display_name")]
    public string? DisplayName { get; set; }

    [JsonProperty("avatar_url")]
    public string? AvatarUrl { get; set; }

    [JsonProperty("lang_tag")]
    public string? LangTag { get; set; }

    [JsonProperty("location")]
    public string? Location { get; set; }

    [JsonProperty("timezone")]
    public string? Timezone { get; set; }

    [JsonProperty("metadata")]
    public string? MetadataJson { get; set; }

    [JsonProperty("rating")]
    public long? Rating { get; set; }

    [JsonProperty("level")]
    public long? Level { get; set; }
}
