namespace Zelvo.UI;

partial class RevivePopupUI
{
    private const float ButtonWidth = 360;

    // The twin buttons' words stand at one size, small enough that the price fits beside its coin without shrinking.
    private const float ButtonLetters = 44;
    private const float CoinSize = 56;

    // With offers below it, the window moves up to leave them the lower part of the screen.
    private const float TopWithOffers = 280;

    private UiNode _window = null!;

    /// <summary>The defeat screen dims the level and shows its offers under the window, so taps beside it reach them.</summary>
    public void MakeRoomForOffers(bool room) =>
        _window.At(room ? Anchor.Top : Anchor.Center, 0, room ? -TopWithOffers : 0);

    protected override Node Build() =>
        Kit.Undimmed(
            Kit.Window(Kit.Ribbon(Texts.Get("revive.title")), out _closeButton,
                    Part(
                        new ReviveItemsList(
                            new SideDeckItem(), new RevivePreviewItem(), new WinstreakRewardsItem(), new ReviveSwimRaceItem(), new LosedRewardsItem()),
                        out _reviveItemsList),
                    Kit.Paragraph("").As(out _warningText),
                    Row(Space.Medium,
                        Kit.Button(Tone.Confirm, out _reviveCoinsButton,
                                Label(Texts.Get("revive.continue"), Tone.Confirm.Text with { Size = ButtonLetters }),
                                Kit.Icon(Art.Coin, CoinSize),
                                Label("", Tone.Confirm.Text with { Size = ButtonLetters }).As(out _reviveCostText))
                            .Width(ButtonWidth)
                            .Named("ReviveCoins"),
                        Kit.AdButton(RewardedPlaces.Revive, out _reviveAdsButton,
                                Label(Texts.Get("revive.free"), Tone.Offer.Text with { Size = ButtonLetters }))
                            .Width(ButtonWidth)
                            .Named("ReviveAd")))
                .As(out _window));
}
