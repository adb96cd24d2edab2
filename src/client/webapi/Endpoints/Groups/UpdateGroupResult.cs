using Newtonsoft.Json;

namespace Orbeline.Services.Model;

/// <summary>The fields of a group that can be edited, with the filter slots that were cleared.</summary>
public sealed class UpdateGroupResult
{
    [JsonProperty("avatar_url")]
    public string? AvatarUrl { get; set; }

    [JsonProperty("description")]
    public string? Description { get; set; }

    [JsonProperty("lang_tag")]
    public string? LangTag { get; set; }

    [JsonProperty("max_count")]
    public int? MaxCount { get; set; }

    [JsonProperty("metadata")]
    public string? Metadata { get; set; }

    [JsonProperty("name")]
    public string? Name { get; set; }

    [JsonProperty("open")]
    public bool? Open { get; set; }

    [JsonProperty("filters")]
    public GroupFilterList? Filters { get; set; }

    [JsonProperty("remove_filters")]
    public List<int>? RemovedFilters { get; set; }
}
