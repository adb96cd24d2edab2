namespace Loomzy.Ui;

public static partial class Kit
{
    /// <summary>A hint that floats above its parent for a moment, each time it is shown.</summary>
    public static UiNode Tooltip(string text, out TooltipItem tooltip) =>
        Bubble(Anchor.Bottom, Label(text, TextStyle.Body with { Size = 36 }))
            .At(Anchor.Top, 0, Space.Large)
            .Pivot(Anchor.Bottom)
            .Floating()
            .PoppingIn()
            .Inactive()
            .With(new TooltipItem(), out tooltip);
}
