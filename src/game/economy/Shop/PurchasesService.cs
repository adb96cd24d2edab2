using System.Diagnostics.CodeAnalysis;

namespace Loomzy.Economy;

/// <summary>
/// Takes catalogue entries and remembers them. An entry is paid for in the store's sheet and granted once the store says it is
/// paid; while one payment is open, no other entry can be taken. An entry that its seller no longer has on sale is not taken:
/// its sheet does not open, or closes, taking nothing, once what sold it has ended or the player holds it.
/// </summary>
public sealed partial class PurchasesService : IService
{
    private bool _isPaying;

    public bool IsInit { get; private set; }

    private static GameStorage.GameStorageData Save => Storages.Get<GameStorage>().Data;

    public void Init()
    {
        InitGift();
        GameEvents.OnScreenMenuShowed += OnScreenMenuShowed;
        IsInit = true;
    }

    /// <param name="callback">
    /// Told whether the entry was taken, after its rewards have been granted: false when the player cancels the payment, when
    /// another payment is still open, or when the entry is not, or no longer, on sale.
    /// </param>
    public void MakePurchase(PurchasesConfig.PurchaseBase? entry, Action<bool>? callback = null)
    {
        if (entry is null || _isPaying || SaleOf(entry) is not { } onSale || !onSale())
        {
            callback?.Invoke(false);
            return;
        }

        var origin = UI.Controller.GetCurrentPopup()?.Analytic ?? new PanelUI.AnalyticData();
        Analytics.TrackIapAttempt(entry.PurchaseID, origin.OpenType, origin.OpenedFrom);
        _isPaying = true;
        Plivet.purchaseProduct(entry.PurchaseID, GetPriceText(entry), onSale, paid =>
        {
            _isPaying = false;
            if (!paid)
            {
                callback?.Invoke(false);
                return;
            }

            PurchasesUtils.ApplyPurchaseReward(entry);
            callback?.Invoke(true);
            GameEvents.OnPurchaseCompleted.Invoke(entry);
        });
    }

    /// <summary>Whether the entry can be had now. The shop's own entries always can; the rest as long as their seller says so.</summary>
    public bool IsOnSale(PurchasesConfig.PurchaseBase entry) => SaleOf(entry)();

    public bool IsBought(PurchasesConfig.PurchaseBase entry) => Save.Receipts.Contains(entry.PurchaseID);

    public int BoughtCount(PurchasesConfig.PurchaseBase entry) => Save.Receipts.Count(entry.PurchaseID.Equals);

    /// <summary>With no store to ask, the price is the one in the catalogue.</summary>
    public bool TryGetPrice(string? productId, [NotNullWhen(true)] out string? priceText)
    {
        priceText = PurchasesUtils.TryGetProduct(productId, out var entry) ? entry.PurchaseCost : null;
        return !string.IsNullOrEmpty(priceText);
    }

    /// <summary>The price to show for an entry, even one that is not in the catalogue.</summary>
    public string GetPriceText(PurchasesConfig.PurchaseBase entry) =>
        TryGetPrice(entry.PurchaseID, out var priceText) ? priceText : entry.PurchaseCost;

    private static Func<bool> SaleOf(PurchasesConfig.PurchaseBase entry)
    {
        var terms = Services.OfKind<ISeller>().Select(seller => seller.SaleOf(entry)).OfType<Func<bool>>().ToList();
        return () => terms.TrueForAll(term => term());
    }

    public bool IsNoAdsActive() => Save.NoAdsActivated;

    public void ActivateNoAds()
    {
        Save.NoAdsActivated = true;
        Storages.Save<GameStorage>();
        Plivet.enablePremium();
        GameEvents.OnNoAdsActivated.Invoke();
    }
}
