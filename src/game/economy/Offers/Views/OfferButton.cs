/*
 * Shows one active offer as a menu tile and opens its popup on a click. OfferButtonsContainer
 * reuses these tiles: it calls InitButton with an offer and then activates the tile, so InitButton
 * has to replace whatever the last offer left. Build must have run before that, since it assigns
 * the nodes that InitButton fills. While the tile is shown, a one-second loop rewrites the
 * countdown from the offer's expiry.
 */
namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;
using Storages = Zelvo.Storages.Storages;

/// <summary>One simple offer's tile on the main menu: its type's icon, a mark for the starter pack, and its countdown.</summary>
public sealed class OfferButton : BaseUI
{
    private const float IconSize = 120;

    private ZButton _button = null!;
    private UiText _timerText = null!;
    private UiNode _starterPack = null!;
    private UiNode _iconContainer = null!;
    private UiNode? _icon;
    private Tween? _loop;

    public OffersService.OfferData? Offer { get; private set; }

    public void InitButton(OffersService.OfferData offer)
    {
        Offer = offer;
        var starter = Configs.Get<PurchasesConfig>().OffersGroup.Purchases.FirstOrDefault();
        // Only the first entry of the offers group counts as the starter pack; with an empty group
        // the mark stays hidden.
        _starterPack.SetActive(starter is not null && offer.productId == starter.PurchaseID);
        // A reused tile still holds the last offer's icon, which would otherwise stay under the
        // new one.
        _icon?.Destroy();
        var sprite = Services.Get<OffersService>().GetOfferSettingsByType(offer.offerType)?.AnimatedIcon ?? EventArt.Bundle;
        _icon = Kit.Icon(sprite, IconSize).Rocking();
        _iconContainer.Add(_icon);
        UpdateTimer();
    }

    public void UpdateTimer()
    {
        if (Offer is not null)
        {
            _timerText.Text = UIHelper.FormateTimeDominateDouble(Offer.GetExpireTime() - TimesHelper.TotalSecondsNow());
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _button.OnClick += OnButtonClicked;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Each activation starts a loop, so the previous one is stopped first or the ticks would
        // add up.
        _loop?.Stop();
        _loop = this.TweenEverySecond(UpdateTimer);
    }

    /// <summary>
    /// The button's first image is made transparent because the offer's own icon is drawn over it.
    /// </summary>
    protected override Node Build() =>
        Stack(
            Stack(
                Kit.FeatureButton(Art.Gift, out _button, out _timerText).Named("Offer")
                    .Set(tile => tile.Subtree().OfType<UiImage>().First().Alpha = 0),
                Stack().Size(IconSize).At(0, 8).AsNode(out _iconContainer),
                Kit.Tag(Texts.Get("offer.starter"), Palette.Ribbon).Height(48).Rotate(-10).At(Anchor.TopLeft, -20, 6).Floating()
                    .AsNode(out _starterPack))
                .Size(156)
                .At(Anchor.Top))
            .Size(Kit.FeatureSlot);

    private void OnButtonClicked()
    {
        // The offer can end while its tile is still on the menu, so it is checked against the
        // active list at the click.
        if (Offer is null || !Services.Get<OffersService>().GetActiveOffers().Contains(Offer))
        {
            UI.Controller.ShowPopup<InfoPopupUI>(onClosed: null, newCurrent: false);
            SetActive(false);
            return;
        }

        var popup = UI.Controller.ShowPopup<OfferPopupUI>(useDelay: true);
        popup.SetAnalyticData(PanelUI.PanelOpenType.UserOpen, "");
        popup.InitOffer(Offer);
        Analytics.TrackOfferClick(Offer);
    }
}
