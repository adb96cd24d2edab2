namespace Zelvo.UI.Leaderboards;

partial class LeaderboardsPopupUI
{
    protected override Node Build() =>
        Kit.Modal(
            Column(Space.Small,
                    Part(new LeaderboardRibbonView(), out _ribbon),
                    Kit.Card(Part(new LeaderboardView { ListHeight = 700 }, out _leaderboard)),
                    Part(new LeaderboardsRoadmapView(), out _roadmap))
                .At(Anchor.Center, 0, 40),
            Kit.CloseButton(out _closeButton).At(Anchor.TopRight, -Space.Large, -Space.Huge).Named("Close"));
}
