namespace Zelvo.UI;

/// <summary>
/// Single rewards: coins as tiles three to a row, anything else as a line. The no-ads entry has a view of its own, shown only
/// while ads are still on.
/// </summary>
public sealed class ShopPurchasesRewardsList : ShopPurchasesList<ShopPurchaseReward, PurchasesConfig.PurchaseReward>
{
    private const int CoinColumns = 3;

    private ShopPurchaseReward? _noAdsPurchase;
    private Pool? _coinItemsPool;

    /// <summary>Coins go on a grid; this list then holds nothing else.</summary>
    public bool IsCoinGrid { get; init; }

    /// <summary>The list has a view of its own for the no-ads entry.</summary>
    public bool HasNoAdsView { get; init; }

    protected override string PoolName => "PurchaseRewards";

    private Pool CoinItemsPool => _coinItemsPool ??= NewPool<ShopPurchaseCoinReward>("PurchaseCoinRewards");

    public override void CreatePurchasesList(PurchasesConfig.PurchasesGroupBase group)
    {
        base.CreatePurchasesList(group);
        if (_noAdsPurchase is null)
            return;
        if (Services.Get<PurchasesService>().IsNoAdsActive())
            _noAdsPurchase.SetActive(false);
        UpdateItems();
    }

    public override void PrepareItemsPool()
    {
        base.PrepareItemsPool();
        CoinItemsPool.FreeAll();
        _noAdsPurchase?.SetActive(false);
    }

    public override ShopPurchaseItem GetItemForPurchase(PurchasesConfig.PurchaseBase entry) =>
        (entry as PurchasesConfig.PurchaseReward)?.RewardData.WalletType switch
        {
            WalletType.Coins => CoinItemsPool.Get<ShopPurchaseCoinReward>(),
            WalletType.NoAds when _noAdsPurchase is not null => _noAdsPurchase,
            _ => base.GetItemForPurchase(entry),
        };

    protected override Node Build()
    {
        if (IsCoinGrid)
        {
            var cell = new Vector2(ShopPurchaseCoinReward.TileWidth, ShopPurchaseCoinReward.TileHeight + Space.Medium);
            return Grid(CoinColumns, cell, new Vector2(Space.Medium, Space.Medium));
        }
        var list = Column(Space.Medium);
        if (HasNoAdsView)
        {
            list.Add(Part(new ShopPurchaseNoAds(), out var noAds).Inactive());
            _noAdsPurchase = noAds;
        }
        return list;
    }
}
