namespace Loomzy.Engine;

/// <summary>
/// Makes one piece of the renderers on and below its node: within each layer they are sorted as one, at this node's depth, and
/// among themselves by their own order. The nearest group above a renderer is the one that counts.
/// </summary>
public sealed class DrawGroup : Component
{
    /// <summary>Among the other groups and loose renderers of a layer, lower orders are drawn first.</summary>
    public int Order { get; set; }

    internal long Serial { get; } = DrawList.NextSerial();
}
