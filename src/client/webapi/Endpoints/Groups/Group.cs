using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class Group
{
    [JsonProperty("avatar_url")]
    public string? AvatarUrl { get; set; }

    [JsonProperty("create_time")]
    public string? CreateTime { get; set; }

    [JsonProperty("creator_id")]
    public string? CreatorId { get; set; }

    [JsonProperty("description")]
    public string? Description { get; set; }

    [JsonProperty("edge_count")]
    public int EdgeCount { get; set; }

    [JsonProperty("id")]
    public string? Id { get; set; }

    [JsonProperty("lang_tag")]
    public string? LangTag { get; set; }

    [JsonProperty("max_count")]
    public int MaxCount { get; set; }

    [JsonProperty("metadata")]
    public string? Metadata { get; set; }

    [JsonProperty("name")]
    public string? Name { get; set; }

    [JsonProperty("open")]
    public bool Open { get; set; }

    [JsonProperty("update_time")]
    public string? UpdateTime { get; set; }

    [JsonProperty("filters")]
    public GroupFilterList? Filters { get; set; }

    [JsonProperty("rating")]
    public long Rating { get; set; }

    [JsonProperty("exp")]
    public long Experience { get; set; }

    [JsonProperty("level")]
    public long Level { get; set; }

    [JsonProperty("resource_request_help_times")]
    public long ResourceRequestHelpTimes { get; set; }
}
