using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class GetGroupsResult
{
    [JsonProperty("groups", NullValueHandling = NullValueHandling.Ignore)]
    public List<Group> Groups { get; set; } = [];

    [JsonProperty("cursor")]
    public string? Cursor { get; set; }
}
