/*
 * Lets a section fill a list and count its shown entries without knowing which type of view the
 * list uses.
 */
namespace Zelvo.UI;

/// <summary>The entry views of one shop section.</summary>
public abstract class ShopPurchasesListBase : UIElement
{
    public abstract void CreatePurchasesList(PurchasesConfig.PurchasesGroupBase group);

    public abstract float GetContentHeight();

    public abstract IReadOnlyList<ShopPurchaseItem> GetItems();

    public abstract ShopPurchaseItem GetItemForPurchase(PurchasesConfig.PurchaseBase entry);
}
