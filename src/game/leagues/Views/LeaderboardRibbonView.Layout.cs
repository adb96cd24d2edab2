partial class LeaderboardRibbonView
{
    protected override Node Build() =>
        Stack(
            Image().Size(880, 200).As(out _ribbon),
            Label("", TextStyle.Title).At(Anchor.Center, 60, 10).As(out _label),
            Image().Size(220).At(Anchor.Left, 20, 10).As(out _medal),
            Kit.Patch(Palette.Frame, Row(Space.Tiny, Kit.Icon(Art.Clock, 44), Label("", TextStyle.Count).As(out _time)))
                .As(out _timeBadge)
                .Size(300, 76)
                .At(Anchor.Bottom, 60, -40))
            .Size(880, 240);
}
