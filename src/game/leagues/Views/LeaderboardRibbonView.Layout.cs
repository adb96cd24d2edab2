partial class LeaderboardRibbonView
{
    /// <summary>
    /// Matches the 960 by 300 stack that LeaderboardsPopupUI places the ribbon in.
    /// </summary>
    private const float Width = 960;

    /// <summary>Off where the league has ended and there is nothing to count down.</summary>
    public bool HasTime { private get; init; } = true;

    /// <summary>
    /// Build assigns _hint, which OnEnable subscribes to, and the nodes that Init fills. Without
    /// HasTime the badge is only deactivated, not left out, so _timeBadge and _time still exist for
    /// Init and SetTime to write to.
    /// </summary>
    protected override Node Build() =>
        Stack(
            Image().Size(Width, 230).At(Anchor.Top).As(out _ribbon),
            Label("", TextStyle.Title with { Size = 64 }).Width(620).At(Anchor.Top, 70, -70).As(out _label),
            Image().Size(230).At(Anchor.TopLeft, 40, 10).As(out _medal),
            Kit.IconButton(Tone.Neutral, Glyph.Question, out _hint, 80).At(Anchor.Bottom, -150, 0).Named("Hint"),
            Kit.Patch(Palette.Frame, Row(Space.Tiny, Kit.Icon(Art.Clock, 44), Label("", TextStyle.Count).As(out _time)))
                .As(out _timeBadge)
                .Size(320, 80)
                .At(Anchor.Bottom, 70, 0)
                .Set(badge => badge.SetActive(HasTime)))
            .Size(Width, 300);
}
