namespace Zelvo.UI;

partial class ProgressionRewardsPopupUI
{
    private const float Pitch = ProgressionRewardItem.Height + 30;

    // The steps run from just under the timer to the foot of the page, where the finished chest waits below a full window.
    private const float AreaHeight = 1590;
    private const float AreaDrop = 145;
    private const float WindowTop = 870;

    /// <summary>Slot 0 is above the window, where a claimed step leaves to; 1 to 6 hold the window; 7 is where the next enters.</summary>
    private readonly Vector2[] _itemPositions = [.. Enumerable.Range(0, 8).Select(slot => new Vector2(0, WindowTop - (slot * Pitch)))];

    private ZButton _closeButton = null!;
    private UiText _timerText = null!;
    private UiNode _content = null!;
    private UiNode _finished = null!;
    private UiNode[] _arrows = [];

    protected override Node Build()
    {
        _arrows = [.. Enumerable.Range(1, 6).Select(slot =>
            Kit.Icon(Glyph.Chevron, 56).Tint(Palette.Yellow).Rotate(-90).At(0, WindowTop - (slot * Pitch) + (Pitch / 2)).Floating())];
        return Kit.Page(Palette.Table,
            Kit.Header(Texts.Get("progression.title")),
            Kit.CloseButton(out _closeButton).At(Anchor.TopRight, -Space.Large, -36).Named("Close"),
            Kit.Timer(out _timerText).At(Anchor.Top, 0, -230),
            Stack([.. _arrows,
                    Stack(Kit.Showcase(Art.Chest, 150)).Size(200).At(0, 0).Floating().AsNode(out _finished),
                    Stack().Stretch().AsNode(out _content)])
                .Size(1000, AreaHeight)
                .At(0, -AreaDrop)
                .Clipped());
    }
}
