using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class GroupLevelConfig
{
    [JsonProperty("levels")]
    public List<GroupLevelRequirement>? LevelRequirements { get; set; }
}
