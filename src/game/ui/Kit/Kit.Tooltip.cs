namespace Loomzy.Ui;

public static partial class Kit
{
    /// <summary>A hint that floats above its parent for a moment, each time it is shown.</summary>
    public static UiNode Tooltip(string text, out TooltipItem tooltip) =>
        Tooltip(Bubble(Anchor.Bottom, Hint(text)).At(Anchor.Top, 0, Space.Large).Pivot(Anchor.Bottom), out tooltip);

    /// <summary>
    /// The same hint beside a tile at the left edge of the screen, where above it would cover the corner's avatar and hearts: it
    /// stands to the tile's right, its tail pointing at the middle of the tile, which is <paramref name="tileHeight"/> high and
    /// stands at the top of the parent.
    /// </summary>
    public static UiNode TooltipBeside(string text, float tileHeight, out TooltipItem tooltip) =>
        Tooltip(Bubble(Anchor.Left, Hint(text)).At(Anchor.TopRight, Space.Small, -tileHeight / 2).Pivot(Anchor.Left), out tooltip);

    private static UiText Hint(string text) => Label(text, TextStyle.Body with { Size = 36 });

    private static UiNode Tooltip(UiNode bubble, out TooltipItem tooltip) =>
        bubble.Floating().PoppingIn().Inactive().With(new TooltipItem(), out tooltip);
}
