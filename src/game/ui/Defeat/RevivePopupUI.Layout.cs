namespace Zelvo.UI;

partial class RevivePopupUI
{
    private const float ButtonWidth = 360;

    protected override Node Build() =>
        Kit.Popup(Texts.Get("revive.title"), out _closeButton,
            Part(new ReviveItemsList(new SideDeckItem(), new LosedRewardsItem()), out _reviveItemsList),
            Kit.Paragraph("").As(out _warningText),
            Row(Space.Medium,
                Kit.Button(Tone.Confirm, out _reviveCoinsButton,
                        Label(Texts.Get("revive.continue"), Tone.Confirm.Text),
                        Kit.Icon(Art.Coin, 72),
                        Label("", Tone.Confirm.Text).As(out _reviveCostText))
                    .Width(ButtonWidth)
                    .Named("ReviveCoins"),
                Kit.AdButton(Texts.Get("revive.free"), RewardedPlaces.Revive, out _reviveAdsButton)
                    .Width(ButtonWidth)
                    .Named("ReviveAd")),
            Part(new OfferCard(), out _offer));
}
