namespace Loomzy.Ui;

/// <summary>The anchors of a hint's bubble; the middle of its parent unless told otherwise.</summary>
public sealed record AnchorData(Vector2 AnchorMin, Vector2 AnchorMax)
{
    public AnchorData()
        : this(Anchor.Center, Anchor.Center)
    {
    }
}
