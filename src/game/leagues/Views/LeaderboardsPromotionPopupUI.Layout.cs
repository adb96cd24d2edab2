namespace Zelvo.UI.Leaderboards;

partial class LeaderboardsPromotionPopupUI
{
    protected override Node Build() =>
        Kit.Celebration(
            Column(Space.Large,
                    Label(Texts.Get("league.promoted"), TextStyle.Huge with { Size = 110 }),
                    Row(Space.Large,
                        Kit.Icon(null, 220).Alpha(0.5f).As(out _prevLeagueMedal),
                        Kit.Icon(Art.Arrow, 90),
                        Stack(Kit.Rays(520), Kit.Icon(null, 360).Bobbing().As(out _leagueMedal)).Size(360)),
                    Label("", TextStyle.Title).As(out _leagueName),
                    Kit.Button(Tone.Confirm, Texts.Get("league.great"), out _closeButton).Width(520).Named("Close"))
                .At(Anchor.Center));
}
