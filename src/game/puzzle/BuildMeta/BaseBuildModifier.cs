namespace Loomzy.Puzzle;

/// <summary>Shows some side of a part's progress. It sits on the part's node.</summary>
public abstract class BaseBuildModifier : Component
{
    protected BuildPart _buildPart = null!;

    public virtual void Init(BuildPart buildPart) => _buildPart = buildPart;

    public abstract void SetProgress(float progress);
}
