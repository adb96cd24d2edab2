using Newtonsoft.Json;

namespace KorvaneExtensions.WebSockets;

public sealed class GroupExperienceUpdate : IGroupExperienceUpdate
{
    [JsonProperty("level")]
    public long Level { get; set; }

    [JsonProperty("exp")]
    public long Experience { get; set; }
}
