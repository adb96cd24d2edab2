namespace Loomzy.Puzzle;

/// <summary>The saved progress of one location.</summary>
public sealed class BuildHubSave
{
    /// <summary>Threads spent on it.</summary>
    public int Spend;

    public bool Completed;
}
