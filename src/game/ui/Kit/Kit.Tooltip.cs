namespace Loomzy.Ui;

public static partial class Kit
{
    /// <summary>A hint that floats above its parent for a moment, each time it is shown.</summary>
    public static UiNode Tooltip(string text, out TooltipItem tooltip) =>
        Tooltip(Bubble(Anchor.Bottom, Hint(text)).At(Anchor.Top, 0, Space.Large).Pivot(Anchor.Bottom), out tooltip);

    /// <summary>
    /// The same hint over a parent at the left edge of the screen: it reaches out to the right, its tail over the parent's
    /// middle, <paramref name="parentWidth"/> wide.
    /// </summary>
    public static UiNode TooltipRightward(string text, float parentWidth, out TooltipItem tooltip) =>
        Tooltip(BubbleFromLeft(parentWidth / 2, Hint(text)).At(Anchor.TopLeft, 0, Space.Large).Pivot(Anchor.BottomLeft), out tooltip);

    private static UiText Hint(string text) => Label(text, TextStyle.Body with { Size = 36 });

    private static UiNode Tooltip(UiNode bubble, out TooltipItem tooltip) =>
        bubble.Floating().PoppingIn().Inactive().With(new TooltipItem(), out tooltip);
}
