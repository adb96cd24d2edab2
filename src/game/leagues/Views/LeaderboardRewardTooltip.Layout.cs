/*
 * Builds the gift bubble's nodes and the clip that shows them. Build fills the fields that Add,
 * Show and OnLateFrame read, so it has to run before them. The body starts inactive; ShowRoutine
 * activates it and restarts the clip.
 */
namespace Zelvo.UI.Leaderboards;

partial class LeaderboardRewardTooltip
{
    private const float ShowSeconds = 2.5f;
    private const float PopSeconds = 0.22f;
    private const float FadeSeconds = 0.3f;
    private const float PointerSize = 46;

    private static readonly Felt BubbleFelt = Felt.Card with
    {
        Top = Palette.Cream,
        Radius = 36,
        Lip = 0,
        Rim = 6,
        RimColor = Palette.Frame,
        StitchInset = 10,
    };

    private UiRow _items = null!;
    private UiNode _body = null!;
    private UiNode _pointer = null!;
    private ClipPlayer _animation = null!;

    // The pointer is drawn under the body's lower edge, so it can slide along it to stay on the point.
    protected override Node Build()
    {
        // The frame square is 12 larger than the cream one, leaving 6 on each side to match the
        // bubble's Rim.
        var pointer = Stack(
                Stack(Fill(Palette.Frame, 8).Stretch()).Size(PointerSize + 12).Rotate(45).Pivot(Anchor.Center),
                Stack(Fill(Palette.Cream, 6).Stretch()).Size(PointerSize).Rotate(45).Pivot(Anchor.Center))
            .Size(PointerSize + 12)
            .At(Anchor.Bottom, 0, -4)
            .Floating()
            .As(out _pointer);
        var body = Stack(pointer, Kit.Patch(BubbleFelt, Row(Space.Small).As(out _items)).Padding(Space.Large, 28))
            .Pivot(Anchor.Bottom)
            .Inactive();
        // Scale overshoots to 1.06 at 0.132 s and settles at 0.22 s; alpha is full from 0.088 s
        // and falls from 2.2 s to zero at 2.5 s.
        var clip = new Clip("TooltipShow")
            .Scale(body, (0, 0.6f), (PopSeconds * 0.6f, 1.06f), (PopSeconds, 1), (ShowSeconds, 1))
            .Alpha(body, (0, 0), (PopSeconds * 0.4f, 1), (ShowSeconds - FadeSeconds, 1), (ShowSeconds, 0));
        _animation = body.Attach(new ClipPlayer(clip));
        _body = body;
        return Stack(body).Size(0);
    }
}
