namespace Orbeline.Services;

/// <summary>The experience that a group needs for a level.</summary>
public interface IGroupLevelRequirement
{
    long Level { get; }
    long Experience { get; }
}
