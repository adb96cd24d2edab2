namespace Orbeline.Services;

public interface IGroupLevelConfig
{
    IReadOnlyList<IGroupLevelRequirement> LevelRequirements { get; }
}
