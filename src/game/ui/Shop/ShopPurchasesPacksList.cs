namespace Zelvo.UI;

/// <summary>Packs, one under another. A one-time pack has a view of its own, kept at hand.</summary>
public sealed class ShopPurchasesPacksList : ShopPurchasesList<ShopPurchasePack, PurchasesConfig.PurchasePack>
{
    private ShopPurchasePack _starterPurchase = null!;

    protected override string PoolName => "PurchasePacks";

    public override void PrepareItemsPool()
    {
        base.PrepareItemsPool();
        _starterPurchase.SetActive(false);
    }

    public override ShopPurchaseItem GetItemForPurchase(PurchasesConfig.PurchaseBase entry) =>
        entry.IsDisposable ? _starterPurchase : base.GetItemForPurchase(entry);

    protected override Node Build() =>
        Column(Space.Large, Part(new ShopPurchasePack(), out _starterPurchase).Inactive());
}
