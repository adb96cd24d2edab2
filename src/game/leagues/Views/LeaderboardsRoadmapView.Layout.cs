namespace Zelvo.UI.Leaderboards;

partial class LeaderboardsRoadmapView
{
    private const float MedalSize = 140;

    protected override Node Build() =>
        Stack(
            Row(Space.Small).As(out _content),
            Part(new LeaderboardRewardTooltip(), out _tooltip).At(Anchor.Top, 0, -Space.Huge))
            .Size(920, 190);

    private static UiNode Medal(Sprite? icon, out ZButton button, out UiNode gift) =>
        Stack(
                Kit.Icon(icon, MedalSize),
                Stack(Kit.Icon(Art.Glow, 120).Pulsing(0.12f), Kit.Icon(Art.Gift, 72).Bobbing(6))
                    .Size(72)
                    .At(Anchor.TopRight, 0, 10)
                    .As(out gift))
            .Size(MedalSize + 24, MedalSize + 30)
            .CatchHits()
            .With(new ZButton(), out button)
            .Named("Medal");
}
