/*
 * Builds the win streak bar and colours it. Build sets a progress bar with its count, separator
 * and spark inside a felt frame, hangs the flame over the left end, and keeps the nodes and clip
 * players in fields. SetLook recolours those same nodes, so it needs Build to have run.
 */
namespace Zelvo.UI;

partial class WinstreakBarUI
{
    private const float BarWidth = 440;
    private const float BarHeight = 56;
    private const float FlameSize = 120;

    private static readonly Color DefaultFillColor = Palette.Orange;
    private static readonly Color ActiveFillColor = Palette.Red;
    private static readonly Color DefaultShadowColor = Palette.Table.Shade(0.45f);
    private static readonly Color ActiveShadowColor = Palette.Red.Shade(0.45f);
    private static readonly Color DefaultOutlineColor = Palette.Table;
    private static readonly Color ActiveOutlineColor = Palette.Orange;

    private UiNode _view = null!;
    private ProgressBar _fillImage = null!;
    private FeltPatch[] _outlineImages = [];
    private UiText _countText = null!;
    private UiNode[] _activeContainers = [];
    private UiNode _fireContainer = null!;
    private ClipPlayer _fireContainerAnimator = null!;
    private UiNode _fireBarParticles = null!;
    private ClipPlayer _barAnimator = null!;
    private UiNode _split = null!;
    private ZButton _button = null!;
    private UiNode _particlesParentRect = null!;

    // The flame sits on the bar's left end; separators and the spark ride along the bar from its left edge.
    protected override Node Build()
    {
        var frame = Kit.Patch(Felt.Of(DefaultOutlineColor) with { Radius = 40, Lip = 8 }).Size(BarWidth + 36, BarHeight + 28);
        _outlineImages = [frame];
        var bar = Stack(
                Kit.ProgressBar(out _fillImage, DefaultFillColor).Size(BarWidth, BarHeight),
                Separator().As(out _split),
                Kit.Icon(Art.Sparkle, 64).At(Anchor.Left).Pivot(Anchor.Center).Inactive().Named("Spark").As(out _fireBarParticles),
                Label("", TextStyle.Count).Size(BarWidth, BarHeight).As(out _countText))
            .Size(BarWidth, BarHeight)
            .As(out _particlesParentRect);
        var glow = Kit.Rays(260, Palette.Orange).Alpha(0.7f).Spinning(degreesPerSecond: 30);
        var full = Kit.Tag(Texts.Get("winstreak.full"), Palette.Red).Rotate(-6).At(Anchor.TopRight, 10, 26).Floating().Pulsing(0.06f);
        // The glow lies inside the fire stack and the tag on the body, so this array is what holds
        // the two together.
        _activeContainers = [glow, full];
        var flame = Kit.Icon(Art.Flame, FlameSize);
        var fire = Stack(glow, flame).Size(FlameSize).At(Anchor.Left, -24, 8).Floating().As(out _fireContainer);
        // Only the flame is scaled, so the glow behind it keeps its size during the punch.
        _fireContainerAnimator = fire.Attach(new ClipPlayer(new Clip(ActiveTrigger).Scale(flame, (0, 1), (0.15f, 1.35f), (0.35f, 0.92f), (0.5f, 1))));
        var body = Stack(frame.Holding(bar), fire, full).Size(BarWidth + 80, FlameSize);
        // Both keys of the idle clip are 1: it shows no motion, but returns the frame to its
        // resting scale, for example from 1.04 halfway through the active loop.
        _barAnimator = body.Attach(new ClipPlayer(
            new Clip(IdleTrigger).Scale(frame, (0, 1), (0.01f, 1)),
            new Clip(ActiveTrigger) { Loops = true }.Scale(frame, (0, 1), (0.5f, 1.04f), (1, 1)),
            new Clip(FillTrigger).Squash(frame, (0, 1), (0.1f, 0.9f), (0.25f, 1.06f), (0.4f, 1))));
        return Stack(body.As(out _view))
            .Size(BarWidth + 80, FlameSize)
            .With(new ZButton(), out _button)
            .Named("Winstreak");
    }

    /// <summary>
    /// The centre pivot on a left anchor makes a horizontal offset the place of the separator's
    /// middle, measured from the bar's left edge.
    /// </summary>
    private static UiNode Separator() =>
        UiBuilder.Fill(Palette.Table.Shade(0.3f), 3).Size(6, BarHeight - 18).At(Anchor.Left).Pivot(Anchor.Center).Named("Split");

    /// <summary>
    /// Takes 0 for the default colours and 1 for the active ones; 0.5 gives an even blend of each
    /// pair.
    /// </summary>
    private void SetLook(float active)
    {
        _activeState = active;
        _fillImage.Color = Color.Lerp(DefaultFillColor, ActiveFillColor, active);
        _fillImage.GrooveColor = Color.Lerp(DefaultShadowColor, ActiveShadowColor, active);
        // The whole look is replaced, so Radius and Lip must repeat the values in Build or the
        // frame would change shape.
        foreach (var outline in _outlineImages)
            outline.Look = Felt.Of(Color.Lerp(DefaultOutlineColor, ActiveOutlineColor, active)) with { Radius = 40, Lip = 8 };
    }
}
