/*
 * Sells no-ads through one purchase, looked up as the popup opens and used for the price, the
 * analytics and the buying. Initialize stores the opener's parameters; the opening then fills in
 * the offer and hides the close button, and once the popup is shown two routines bring that button
 * back and report the visit. A successful purchase activates no-ads, plays the reward animation
 * and closes the popup.
 */
namespace Zelvo.UI;

using Storages = Zelvo.Storages.Storages;

/// <summary>Offers no-ads at the price of its present tier. The close button comes only after a moment.</summary>
public sealed partial class NoAdsPopupUI : PopupUI
{
    private ZButton _closeButton = null!;
    private ZButton _buyButton = null!;
    private UiText _costText = null!;
    private UiNode _saleContainer = null!;
    /// <summary>
    /// Null when the service has no purchase to offer; the price is then blank and no visit is
    /// counted.
    /// </summary>
    private PurchasesConfig.PurchaseReward? _purchase;
    private Parameters _parameters;

    private static NoAdsService NoAds => Services.Get<NoAdsService>();

    /// <summary>Queued by an interstitial, it has nothing to sell once the player holds no-ads by the time its turn comes.</summary>
    public override bool IsDue => NoAds.IsOnSale;

    /// <summary>Opens the popup from the menu: the player's choice, which is not counted as a showing of the offer.</summary>
    public static void OpenFromMenu()
    {
        // The delay is read at each opening, so the menu's popup follows the current config.
        var delay = NoAds.Config.PopUp.CloseButtonAppearDelay;
        var popup = UI.Controller.ShowPopup<NoAdsPopupUI>(useDelay: true, parameters: new Parameters(delay, IncreaseShownCounter: false));
        popup.SetAnalyticData(PanelOpenType.UserOpen, "MenuUI");
    }

    /// <summary>
    /// The default constraint is needed to override a method with an unconstrained nullable T;
    /// without it the compiler reads T? as a nullable struct. Null or another type of parameters
    /// leaves the stored values as they were.
    /// </summary>
    public override void Initialize<T>(T? parameters) where T : default
    {
        if (parameters is Parameters given)
            _parameters = given;
    }

    protected override void Subscribe()
    {
        _closeButton.OnClick += OnCloseClicked;
        _buyButton.OnClick += OnBuyButton;
    }

    protected override void Unsubscribe()
    {
        _closeButton.OnClick -= OnCloseClicked;
        _buyButton.OnClick -= OnBuyButton;
    }

    protected override void OnShowAnimationStarted()
    {
        base.OnShowAnimationStarted();
        _purchase = NoAds.GetPurchase();
        _saleContainer.SetActive(_purchase?.UseBestPrice == true);
        // Hidden again at each opening, since the previous one left it active.
        _closeButton.Node.SetActive(false);
        _costText.Text = _purchase is null ? "" : Services.Get<PurchasesService>().GetPriceText(_purchase);
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        StartRoutine(ShowCloseButton());
        StartRoutine(Report());
    }

    /// <summary>
    /// The wait starts once the popup is fully open, so the opening animation does not use up the
    /// delay.
    /// </summary>
    private IEnumerable<Wait> ShowCloseButton()
    {
        yield return Wait.Seconds(_parameters.CloseButtonAppearDelay);
        _closeButton.Node.SetActive(true);
    }

    /// <summary>
    /// Showing a panel resets its analytic record, and openers such as OpenFromMenu set theirs only
    /// after ShowPopup returns. Waiting a frame lets that record arrive, or the reports could name
    /// the wrong source.
    /// </summary>
    private IEnumerable<Wait> Report()
    {
        yield return Wait.Frame;
        Analytics.TrackNoAdsOpened(Analytic.OpenType, Analytic.OpenedFrom, Storages.Get<GameStorage>().Data.Level);
        Analytics.TrackIapOffered(_purchase?.PurchaseID, Analytic.OpenType, Analytic.OpenedFrom);
        if (_parameters.IncreaseShownCounter && _purchase is not null)
            NoAds.CommitOfferVisited(_purchase.PurchaseIDWithoutPrefix);
    }

    /// <summary>
    /// A cancelled or failed purchase leaves the popup open, so the player can try again or close
    /// it.
    /// </summary>
    private void OnBuyButton() =>
        Services.Get<PurchasesService>().MakePurchase(_purchase, taken =>
        {
            if (!taken)
                return;
            Services.Get<PurchasesService>().ActivateNoAds();
            // No-ads is already active from the call above, so applyReward is false and this only
            // animates the icon, setting off from the menu's tile.
            Services.Get<WalletService>().AnimateReward(
                WalletType.NoAds, 1, UI.Controller.GetScreen<MainMenuUI>().GetNoAdsButton().Rect, applyReward: false);
            Hide(animated: true);
        });

    private void OnCloseClicked() => Hide(animated: true);

    /// <summary>
    /// The counter flag tells a forced showing from the player's own choice: OpenFromMenu passes
    /// false, so Report does not commit that visit.
    /// </summary>
    public readonly record struct Parameters(float CloseButtonAppearDelay, bool IncreaseShownCounter) : IPopupParameters;
}
