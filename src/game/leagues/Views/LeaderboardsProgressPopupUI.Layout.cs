/*
 * Builds the popup's node tree and, through out parameters, fills the fields that the rest of the
 * class works with. It therefore has to run before SetReward writes the multiplier text and before
 * OnShowed subscribes to the two buttons.
 */
namespace Zelvo.UI.Leaderboards;

partial class LeaderboardsProgressPopupUI
{
    protected override Node Build() =>
        Kit.Popup(Texts.Get("league.progress_title"),
            Stack(
                    Kit.Rays(460),
                    Kit.Icon(Art.Trophy, 240).Bobbing(8),
                    Kit.Tag("", out _multiplierText, Palette.Offer).At(Anchor.BottomRight, 0, 10).Rotate(8))
                .Size(320),
            Kit.Paragraph(Texts.Get("league.progress_text")),
            Part(new LeaderboardProgressRewardsView(), out _rewards),
            Row(Space.Large,
                Kit.Button(Tone.Offer, Texts.Get("league.progress_claim"), out _claimButton).Width(340).Named("Claim"),
                Kit.Button(Tone.Confirm, Texts.Get("league.progress_next"), out _nextButton).Width(340).Named("Next")));
}
