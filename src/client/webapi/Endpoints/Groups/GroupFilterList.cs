using Newtonsoft.Json;

namespace Orbeline.Services.Model;

/// <summary>The five slots of a group that searches compare against.</summary>
public sealed class GroupFilterList
{
    [JsonProperty("1", NullValueHandling = NullValueHandling.Ignore)]
    public int? Filter1 { get; set; }

    [JsonProperty("2", NullValueHandling = NullValueHandling.Ignore)]
    public int? Filter2 { get; set; }

    [JsonProperty("3", NullValueHandling = NullValueHandling.Ignore)]
    public int? Filter3 { get; set; }

    [JsonProperty("4", NullValueHandling = NullValueHandling.Ignore)]
    public int? Filter4 { get; set; }

    [JsonProperty("5", NullValueHandling = NullValueHandling.Ignore)]
    public string? Filter5 { get; set; }
}
