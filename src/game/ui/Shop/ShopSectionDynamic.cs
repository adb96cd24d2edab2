/*
 * Remembers the group it was last given, so that it can rebuild its list from it after a purchase,
 * when limits may have been reached.
 */
namespace Zelvo.UI;

/// <summary>A section that shows one catalogue group, and hides itself when none of its entries can be taken.</summary>
public sealed class ShopSectionDynamic(string title, ShopPurchasesListBase purchasesList) : ShopSection(title)
{
    private PurchasesConfig.PurchasesGroupBase? _purchasesGroup;

    public ShopPurchasesListBase PurchasesList => purchasesList;

    public void Init(PurchasesConfig.PurchasesGroupBase group)
    {
        _purchasesGroup = group;
        InitList();
    }

    public void InitList()
    {
        if (_purchasesGroup is null)
            return;
        purchasesList.CreatePurchasesList(_purchasesGroup);
        // GetItems holds only views still active, so a group whose entries are all sold out hides
        // the title too.
        SetActive(purchasesList.GetItems().Count > 0);
    }

    protected override UiNode Content() => Part(purchasesList);

    protected override void OnCreate()
    {
        base.OnCreate();
        GameEvents.OnPurchaseCompleted += OnPurchaseCompleted;
    }

    protected override void Unsubscribe() => GameEvents.OnPurchaseCompleted -= OnPurchaseCompleted;

    private void OnPurchaseCompleted(PurchasesConfig.PurchaseBase entry)
    {
        // A section out of sight skips the rebuild, and is filled again by its next Init.
        if (Node.ActiveInTree)
            InitList();
    }
}
