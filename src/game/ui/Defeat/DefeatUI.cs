namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;

/// <summary>
/// The deck is full. The screen opens the revive popup, or straight the level fail popup, and chooses the pack the revive
/// popup offers. It takes every click, so that the board behind stays as it is.
/// </summary>
public sealed partial class DefeatUI : ScreenUI
{
    private const float HideOffersDelay = 0.3f;

    private ZButton _settingsButton = null!;
    private RemoteConfigData.PlayOnConfig _playOnConfig = new();

    /// <summary>False sends a lost level straight to the level fail popup.</summary>
    public bool ShowRevive { get; set; } = true;

    private static RevivePopupUI Revive => UI.Controller.GetPopup<RevivePopupUI>();

    public void ShowOffers()
    {
        var offer = Revive.Offer;
        offer.SetActive(false);
        var context = GameController.Instance.Context;
        var remote = Services.Get<RemoteService>().Data;
        var catalogue = Configs.Get<PurchasesConfig>();
        if (LevelUtils.GetLevelType(GameController.Instance.Level) is LevelType.Hard or LevelType.SuperHard
            && _playOnConfig.HardOfferEnabled
            && context.HardOfferBoughtCount < _playOnConfig.HardOfferMaxPurchasesPerLevel)
        {
            offer.SetActive(true);
            offer.Init(catalogue.HardLevelOfferPack, taken =>
            {
                OnOfferTaken(taken);
                if (taken)
                    context.HardOfferBoughtCount++;
            });
        }
        else if (remote.FailOffer.Enabled && context.FailOfferBoughtCount < remote.FailOffer.MaxPurchasesPerLevel)
        {
            offer.SetActive(true);
            offer.Init(PurchasesUtils.IsPayer() ? catalogue.FailOfferRich : catalogue.FailOfferPoor, taken =>
            {
                OnOfferTaken(taken);
                if (taken)
                    context.FailOfferBoughtCount++;
            });
        }
    }

    protected override void OnInit() => _settingsButton.OnClick += () => UI.Controller.ShowPopup<SettingsUI>();

    protected override void OnShowAnimationStarted()
    {
        _playOnConfig = Services.Get<RemoteService>().Data.PlayOn;
        base.OnShowAnimationStarted();
        if (!ShowRevive)
            return;
        UI.Controller.ShowPopup<RevivePopupUI>();
        ShowOffers();
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        if (!ShowRevive)
            UI.Controller.ShowPopup<LevelFailPopupUI>();
    }

    private void OnOfferTaken(bool taken)
    {
        if (!taken)
            return;
        Revive.ReviveUsed(isAds: false, _playOnConfig.IncreaseReviveCostAfterPurchaseOffer);
        this.TweenDelay(HideOffersDelay).OnComplete(() => Revive.Offer.SetActive(false));
    }
}
