/*
 * Builds the results modal and hands its parts to the fields through out parameters. The verdict,
 * reward count, league name and next league's icon start empty; the setters and properties of the
 * class fill them once the tree exists.
 */
namespace Zelvo.UI.Leaderboards;

partial class LeaderboardsResultPopupUI
{
    /// <summary>
    /// ListHeight multiplies the gap as well as the row height by this, so three rows get three
    /// gaps, one more than lie between them.
    /// </summary>
    private const int ListRows = 3;

    // Whole rows only, the player's row and one on either side, with room for the last one's lip.
    private const float ListHeight = (ListRows * LeaderboardItemView.Height) + (ListRows * Space.Small);

    /// <summary>
    /// The reward column holds the coins, their count and the caption, so when SetReward turns it
    /// off at zero or below, the next league stands alone in its row.
    /// </summary>
    protected override Node Build() =>
        Kit.Modal(
            Column(Space.Small,
                    Part(new LeaderboardRibbonView { HasTime = false }, out _ribbon),
                    Kit.Card(
                        Column(Space.Medium,
                            Label("", TextStyle.Headline).As(out _verdict),
                            Part(new LeaderboardView { ListHeight = ListHeight }, out _leaderboard),
                            Row(Space.Large,
                                Column(Space.Tiny,
                                        Row(Space.Small,
                                            Kit.Icon(Art.Coins, 110).Named("Reward").AsNode(out _reward),
                                            Label("", TextStyle.Title).Named("RewardCount").As(out _rewardCount)),
                                        Label(Texts.Get("league.result_reward"), TextStyle.Caption))
                                    .AsNode(out _rewardColumn),
                                Column(Space.Tiny,
                                    Kit.Icon(null, 130).Bobbing(8).As(out _nextLeague),
                                    Label("", TextStyle.Caption).As(out _nextLeagueName))))),
                    Kit.Button(Tone.Confirm, Texts.Get("league.continue"), out _continueButton).Width(560).Named("Continue"))
                .At(Anchor.Center, 0, 20));
}
