using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class GetUserGroupsResult
{
    [JsonProperty("user_groups")]
    public List<GroupUser>? Groups { get; set; }

    [JsonProperty("cursor")]
    public string? Cursor { get; set; }
}
