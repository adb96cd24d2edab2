using Orbeline.Services.Model;

namespace Orbeline.Services;

public sealed class GroupLevelConfigModel(GroupLevelConfig config) : IGroupLevelConfig
{
    public IReadOnlyList<IGroupLevelRequirement> LevelRequirements { get; } =
        Answer.Map(config.LevelRequirements, level => new GroupLevelRequirementModel(level));
}
