using Newtonsoft.Json;

namespace Orbeline.Services.Model;

/// <summary>The experience that a group needs for a level.</summary>
public sealed class GroupLevelRequirement
{
    [JsonProperty("level")]
    public long Level { get; set; }

    [JsonProperty("exp")]
    public long Experience { get; set; }
}
