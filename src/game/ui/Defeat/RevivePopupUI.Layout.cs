namespace Zelvo.UI;

partial class RevivePopupUI
{
    private const float ButtonWidth = 360;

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
                                Label(Texts.Get("revive.continue"), Tone.Confirm.Text),
                                Kit.Icon(Art.Coin, 72),
                                Label("", Tone.Confirm.Text).As(out _reviveCostText))
                            .Width(ButtonWidth)
                            .Named("ReviveCoins"),
                        Kit.AdButton(Texts.Get("revive.free"), RewardedPlaces.Revive, out _reviveAdsButton)
                            .Width(ButtonWidth)
                            .Named("ReviveAd")))
                .As(out _window));
}
