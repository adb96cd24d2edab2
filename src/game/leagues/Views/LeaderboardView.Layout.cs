namespace Zelvo.UI.Leaderboards;

partial class LeaderboardView
{
    public float ListHeight { private get; init; } = 760;

    protected override Node Build() =>
        Column(Space.Medium,
            Part(new LeaderboardPodiumView(), out _podium),
            Kit.Well(
                Scroll(Axis.Vertical, Column(Space.Small).As(out _content), out _scroll)
                    .Size(920, ListHeight)
                    .Named("List")));
}
