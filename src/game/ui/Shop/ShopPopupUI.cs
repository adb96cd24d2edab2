namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;

/// <summary>
/// The whole catalogue in one scrolling column. Over another screen it has a close button; inside the shop tab it has none. Its
/// lists are rebuilt once at the end of a frame in which it was shown.
/// </summary>
public sealed partial class ShopPopupUI : PopupUI, ILateFrameListener
{
    private ZButton _closeButton = null!;
    private ShopSectionDynamic _specialPacks = null!;
    private ShopSectionDynamic _defaultPacks = null!;
    private ShopSectionDynamic _coinRewards = null!;
    private ShopSectionDynamic _miscRewards = null!;
    private ShopSectionDynamic _noAdsOffer = null!;
    private ShopSectionGifts _gifts = null!;
    private ShopPurchaseItem _battlePass = null!;
    private ShopSectionPass _passSection = null!;
    private ShopSectionsList _sectionsList = null!;
    private bool _lateShow;
    private bool _stale;

    /// <summary>Opens the shop over the current screen, as the player's choice.</summary>
    public static ShopPopupUI Open()
    {
        var popup = UI.Controller.ShowPopup<ShopPopupUI>();
        popup.SetAnalyticData(PanelOpenType.UserOpen, "");
        return popup;
    }

    void ILateFrameListener.OnLateFrame()
    {
        if (_lateShow)
            Analytics.TrackShopOpened(Analytic.OpenType, Analytic.OpenedFrom);
        else if (!_stale)
            return;
        Fill();
        (_lateShow, _stale) = (false, false);
    }

    private void Fill()
    {
        var pass = Services.Get<BattlePassService>();
        _passSection.SetActive(pass.IsPremiumOnSale);
        if (pass.IsPremiumOnSale)
            _battlePass.Init(pass.BattlePassPurchase!);
        var catalogue = Configs.Get<PurchasesConfig>();
        _specialPacks.Init(catalogue.SpecialPackPurchasesGroup);
        _defaultPacks.Init(catalogue.PackPurchasesGroup);
        _coinRewards.Init(catalogue.CoinRewardPurchasesGroup);
        _miscRewards.Init(catalogue.RewardPurchasesGroup);
        _noAdsOffer.Init(NoAdsGroup());
    }

    protected override void Subscribe()
    {
        _closeButton.OnClick += OnCloseClicked;
        GameEvents.OnBattlePassFinished += OnSeasonEnded;
    }

    // Once the pass is taken, the shop stops selling it.
    protected override void OnInit() => _battlePass.AddPurchaseCallback(_ => _lateShow = true);

    protected override void Unsubscribe()
    {
        _closeButton.OnClick -= OnCloseClicked;
        GameEvents.OnBattlePassFinished -= OnSeasonEnded;
    }

    // A season that ends while the shop is up takes its pass off the shelf at once: filled again, though not opened again.
    private void OnSeasonEnded() => _stale = true;

    protected override void OnShowAnimationStarted()
    {
        base.OnShowAnimationStarted();
        var inTab = UI.Controller.IsScreen<ShopUI>();
        _closeButton.Node.SetActive(!inTab);
        FitListAbove(tabBar: inTab);
        _gifts.SetActive(Services.Get<RemoteService>().Data.Gift.IsDailyGiftAvailable);
        _lateShow = true;
    }

    // The no-ads entry is offered only where the service says so, at the price of the present tier.
    private static PurchasesConfig.PurchasesGroupReward NoAdsGroup()
    {
        var group = new PurchasesConfig.PurchasesGroupReward();
        var noAds = Services.Get<NoAdsService>();
        if (noAds.IsEnabledInShop() && noAds.GetPurchase() is { } entry)
            group.Purchases.Add(entry);
        return group;
    }

    private void OnCloseClicked() => Hide(animated: false);
}
