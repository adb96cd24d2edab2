namespace Loomzy.Economy;

/// <summary>Decides where no-ads is offered, at which of its falling prices, and when its popup follows an interstitial.</summary>
public sealed class NoAdsService : IService, IDisposable, ISeller
{
    private readonly Dictionary<int, PurchasesConfig.PurchaseReward> _purchasesByLevel = [];
    private NoAdsStorage _storage = null!;
    private int _showedInterstitial;

    public bool IsInit { get; private set; }

    public RemoteConfigData.NoAdsConfig Config { get; private set; } = new();

    /// <summary>The showings of every product together. A total past the largest count reads as that count: the limit is reached.</summary>
    public int PopUpAppearedAmount => (int)Math.Min(int.MaxValue, _storage.Data.ViewedPurchases.Values.Sum(count => (long)count));

    private static int Level => Storages.Get<GameStorage>().Data.Level;

    /// <summary>Whether no-ads is offered at all: it is switched on and the player does not hold it yet.</summary>
    public bool IsOnSale => Config.Enabled && !IsNoAdsActive();

    public void Init()
    {
        Config = Services.Get<RemoteService>().Data.NoAds;
        _storage = Storages.Get<NoAdsStorage>();

        var products = Configs.Get<PurchasesConfig>().NoAdsPurchasesGroup.Purchases;
        foreach (var tier in Config.Discounts)
        {
            var product = products.Find(entry => entry.PurchaseIDWithoutPrefix == tier.PurchaseId);
            if (product is null || !_purchasesByLevel.TryAdd(tier.Level, product))
            {
                Log.Error($"No-ads tier \"{tier.PurchaseId}\" has no product, or shares level {tier.Level} with another");
            }
        }

        ReleaseMethods.InterstitialShowed += OnInterstitialShowed;
        IsInit = true;
    }

    public void Dispose() => ReleaseMethods.InterstitialShowed -= OnInterstitialShowed;

    public bool IsNoAdsActive() => Services.Get<PurchasesService>().IsNoAdsActive();

    /// <summary>No-ads is sold until the player holds it, from whatever sold it: a pass or a bundle may grant it too.</summary>
    public Func<bool>? SaleOf(PurchasesConfig.PurchaseBase entry) =>
        Configs.Get<PurchasesConfig>().NoAdsPurchasesGroup.Purchases.Exists(product => product.PurchaseID == entry.PurchaseID)
            ? () => !IsNoAdsActive()
            : null;

    public bool IsEnabledInMainMenu() =>
        IsOnSale
        && Services.Get<RemoteService>().Data.General.MainMenuNoAdsEnabled
        && (!Config.ActivationRequiresInterstitial || Level >= Config.Discounts.FirstOrDefault().Level);

    public bool IsEnabledInSettings() => IsOnSale && Config.EnabledInSettings;

    public bool IsEnabledInShop() => IsOnSale && Config.EnabledInStore;

    /// <summary>The product on offer. A cheaper tier opens at its level, but only once the one before it has been shown.</summary>
    public PurchasesConfig.PurchaseReward? GetPurchase()
    {
        var tiers = Config.Discounts;
        if (!Config.Enabled || tiers.Length == 0)
        {
            return null;
        }

        var tier = 0;
        while (tier + 1 < tiers.Length
            && tiers[tier + 1].Level <= Level
            && _storage.Data.ViewedPurchases.ContainsKey(tiers[tier].PurchaseId))
        {
            tier++;
        }

        return _purchasesByLevel.GetValueOrDefault(tiers[tier].Level);
    }

    /// <param name="purchaseId">The product's own id, without the prefix.</param>
    public void CommitOfferVisited(string purchaseId)
    {
        var viewed = _storage.Data.ViewedPurchases;
        viewed[purchaseId] = viewed.GetValueOrDefault(purchaseId) + 1;
        Storages.Save<NoAdsStorage>();
    }

    /// <summary>True after a run's first interstitial and then at the repeat frequency. A frequency of 1 never matches.</summary>
    public bool IsPopupAvailable() =>
        IsOnSale
        && Config.Discounts.Any(tier => tier.Level <= Level)
        && PopUpAppearedAmount < Config.PopUp.MaxAppearAmount
        && Config.PopUp.RepeatFrequency > 0
        && _showedInterstitial % Config.PopUp.RepeatFrequency == 1;

    private void OnInterstitialShowed()
    {
        _showedInterstitial++;
        if (!IsPopupAvailable())
        {
            return;
        }

        UI.Controller.ShowQueuedPopup<MainMenuUI, NoAdsPopupUI>(
            analyticData: new PanelUI.AnalyticData(PanelUI.PanelOpenType.ForceOpen, "MainUI"),
            parameters: new NoAdsPopupUI.Parameters(Config.PopUp.CloseButtonAppearDelay, IncreaseShownCounter: true));
    }
}
