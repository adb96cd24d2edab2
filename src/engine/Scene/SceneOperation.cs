namespace Loomzy.Engine;

/// <summary>A load or unload that was asked for, and is carried out at the start of the next frame.</summary>
public sealed class SceneOperation
{
    public bool IsDone { get; internal set; }
}
