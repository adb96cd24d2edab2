namespace Loomzy.Engine;

/// <summary>How a text is drawn. All lengths are in the units of the canvas it is drawn on.</summary>
public sealed record TextLook(float Size, Color Color)
{
    public FontWeight Weight { get; init; }

    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Repeats the outline this far below, as a lip.</summary>
    public float ShadowDrop { get; init; }
}
