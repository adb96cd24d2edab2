namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;

/// <summary>
/// The deck is full. The screen opens the revive popup, or straight the level fail popup, and shows up to three offers
/// under it, a page each. It takes every click, so that the board behind stays as it is.
/// </summary>
public sealed partial class DefeatUI : ScreenUI
{
    private const float HideOffersDelay = 0.3f;

    private ZButton _settingsButton = null!;
    private PagedScrollView _scrollSnap = null!;
    private UiNode _paginationContainer = null!;
    private ShopPurchasePack _hardLevelOffer = null!;
    private ShopPurchasePack _failOffer = null!;
    private ShopPurchaseItem _battlePassOffer = null!;
    private RemoteConfigData.PlayOnConfig _playOnConfig = new();

    /// <summary>False sends a lost level straight to the level fail popup.</summary>
    public bool ShowRevive { get; set; } = true;

    private static RevivePopupUI Revive => UI.Controller.GetPopup<RevivePopupUI>();

    private ShopPurchaseItem[] Offers => [_hardLevelOffer, _failOffer, _battlePassOffer];

    /// <summary>Chooses the offers of this defeat: a hard level's own, or else the fail offer; and the season pass.</summary>
    public void ShowOffers()
    {
        _scrollSnap.Enabled = false;
        HideOffers();
        var level = GameController.Instance;
        var context = level.Context;
        var catalogue = Configs.Get<PurchasesConfig>();
        if (LevelUtils.GetLevelType(level.Level) is LevelType.Hard or LevelType.SuperHard
            && _playOnConfig.HardOfferEnabled
            && context.HardOfferBoughtCount < _playOnConfig.HardOfferMaxPurchasesPerLevel)
        {
            AddPage(_hardLevelOffer, catalogue.HardLevelOfferPack, taken =>
            {
                OnOfferTaken(taken);
                if (taken)
                    context.HardOfferBoughtCount++;
            });
        }
        else if (context.FailOfferBoughtCount < Services.Get<RemoteService>().Data.FailOffer.MaxPurchasesPerLevel
            && ABUtils.IsFailOfferCanAppear(out var pack))
        {
            AddPage(_failOffer, pack, taken =>
            {
                OnOfferTaken(taken);
                if (taken)
                    context.FailOfferBoughtCount++;
            });
        }

        var pass = Services.Get<BattlePassService>();
        if (_playOnConfig.BattlepassOfferVisible && pass is { IsActive: true, IsPurchased: false, BattlePassPurchase: { } premium })
            AddPage(_battlePassOffer, premium, OnOfferTaken);

        _scrollSnap.Enabled = true;
        _scrollSnap.GoToPage(0, instant: true);
        var pages = _scrollSnap.PageCount;
        foreach (var (i, dot) in _paginationContainer.Children.OfType<UiNode>().Index())
            dot.SetActive(pages > 1 && i < pages);
        ShowCurrentDot(0);
        Revive.MakeRoomForOffers(pages > 0);
    }

    protected override void OnInit()
    {
        _settingsButton.OnClick += () => UI.Controller.ShowPopup<SettingsUI>();
        _scrollSnap.PageChanged += ShowCurrentDot;
    }

    protected override void Subscribe() =>
        GameEvents.OnPopupHided += popup =>
        {
            if (ActiveSelf && popup is RevivePopupUI)
                HideOffers();
        };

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

    private static UiNode PageOf(ShopPurchaseItem offer) => (UiNode)offer.Rect.Parent!;

    private void AddPage(ShopPurchaseItem offer, PurchasesConfig.PurchaseBase entry, Action<bool> onTaken)
    {
        PageOf(offer).SetActive(true);
        offer.Init(entry);
        offer.AddPurchaseCallback(onTaken);
    }

    private void HideOffers()
    {
        foreach (var offer in Offers)
            PageOf(offer).SetActive(false);
        foreach (var dot in _paginationContainer.Children.OfType<UiNode>())
            dot.SetActive(false);
    }

    // An offer taken is a revive for coins, paid for by the offer.
    private void OnOfferTaken(bool taken)
    {
        if (!taken)
            return;
        Revive.ReviveUsed(isAds: false, _playOnConfig.IncreaseReviveCostAfterPurchaseOffer);
        this.TweenDelay(HideOffersDelay).OnComplete(() =>
        {
            foreach (var offer in Offers)
                PageOf(offer).SetActive(false);
        });
    }
}
