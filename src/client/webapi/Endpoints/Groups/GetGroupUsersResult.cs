using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class GetGroupUsersResult
{
    [JsonProperty("cursor")]
    public string? Cursor { get; set; }

    [JsonProperty("group_users")]
    public List<GroupUser>? GroupUsers { get; set; }
}
