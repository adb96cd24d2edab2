using Newtonsoft.Json;

namespace Orbeline.Services.Model;

/// <summary>A membership. A player's list fills in the group, a group's list the user.</summary>
public sealed class GroupUser
{
    [JsonProperty("group")]
    public Group? Group { get; set; }

    [JsonProperty("state")]
    public int State { get; set; }

    [JsonProperty("user")]
    public User? User { get; set; }

    [JsonProperty("resource_request_help_times")]
    public long ResourceRequestHelpTimes { get; set; }
}
