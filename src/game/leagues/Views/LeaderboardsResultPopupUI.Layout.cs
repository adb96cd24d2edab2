namespace Zelvo.UI.Leaderboards;

partial class LeaderboardsResultPopupUI
{
    protected override Node Build() =>
        Kit.Modal(
            Column(Space.Small,
                    Part(new LeaderboardRibbonView { HasTime = false }, out _ribbon),
                    Kit.Card(
                        Column(Space.Medium,
                            Label("", TextStyle.Headline).As(out _verdict),
                            Part(new LeaderboardView { ListHeight = 420 }, out _leaderboard),
                            Row(Space.Large,
                                Row(Space.Small,
                                    Kit.Icon(Art.Coins, 110).Named("Reward").AsNode(out _reward),
                                    Label("", TextStyle.Title).Named("RewardCount").As(out _rewardCount)),
                                Column(Space.Tiny,
                                    Kit.Icon(null, 130).Bobbing(8).As(out _nextLeague),
                                    Label("", TextStyle.Caption).As(out _nextLeagueName))))),
                    Kit.Button(Tone.Confirm, Texts.Get("league.continue"), out _continueButton).Width(560).Named("Continue"))
                .At(Anchor.Center, 0, 20));
}
