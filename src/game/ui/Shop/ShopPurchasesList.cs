namespace Zelvo.UI;

/// <summary>
/// Lays out a group's entries with views of type <typeparamref name="T"/>. The list has pools of its own: two lists never hand
/// out each other's views, whatever their pools are called.
/// </summary>
public abstract class ShopPurchasesList<T, T1> : ShopPurchasesListBase
    where T : ShopPurchaseItem, new()
    where T1 : PurchasesConfig.PurchaseBase
{
    protected const int PoolSize = 5;

    private List<ShopPurchaseItem>? _items;
    private UiLayout? _layoutGroup;
    private Pool? _itemsPool;

    private UiLayout LayoutGroup => _layoutGroup ??= (UiLayout)Rect;

    public override void CreatePurchasesList(PurchasesConfig.PurchasesGroupBase group)
    {
        PrepareItemsPool();
        foreach (var entry in group.GetPurchases())
        {
            var view = GetItemForPurchase(entry);
            view.Node.SetParent(LayoutGroup);
            view.Node.MoveToLast();
            view.SetActive(true);
            view.Init(entry);
            var purchases = Services.Get<PurchasesService>();
            view.SetActive(!entry.IsDisposable || purchases.BoughtCount(entry) < entry.DisposeCount);
        }
        UpdateItems();
    }

    public override float GetContentHeight() => LayoutGroup.Height;

    public override IReadOnlyList<ShopPurchaseItem> GetItems()
    {
        if (_items is null)
            UpdateItems();
        return _items!;
    }

    public override ShopPurchaseItem GetItemForPurchase(PurchasesConfig.PurchaseBase entry) => ItemsPool.Get<T>();

    /// <summary>Makes the pools on first use, then frees every view they handed out.</summary>
    public virtual void PrepareItemsPool() => ItemsPool.FreeAll();

    public virtual void UpdateItems() =>
        _items = [.. LayoutGroup.Children.Where(child => child.ActiveSelf).Select(child => child.GetComponent<ShopPurchaseItem>())
            .OfType<ShopPurchaseItem>()];

    protected Pool ItemsPool => _itemsPool ??= NewPool<T>(PoolName);

    protected abstract string PoolName { get; }

    protected static Pool NewPool<TView>(string name) where TView : ShopPurchaseItem, new()
    {
        var pool = new Pool(name, Template.Create<TView>, PoolSize);
        pool.Init();
        return pool;
    }
}
