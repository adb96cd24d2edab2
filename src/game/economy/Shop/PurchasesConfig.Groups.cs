/*
 * Keeps catalogue entries in lists typed by their kind, while GetPurchases lets a group be read as
 * plain PurchaseBase entries.
 */
namespace Loomzy.Economy;

public sealed partial class PurchasesConfig
{
    public abstract class PurchasesGroupBase
    {
        public abstract List<PurchaseBase> GetPurchases();
    }

    public abstract class PurchasesGroup<T> : PurchasesGroupBase where T : PurchaseBase
    {
        public List<T> Purchases = [];

        /// <summary>
        /// Copies into a new list, since a List&lt;T&gt; cannot pass for a
        /// List&lt;PurchaseBase&gt;; adding to the result leaves Purchases as it was.
        /// </summary>
        public override List<PurchaseBase> GetPurchases() => [.. Purchases];
    }

    public sealed class PurchasesGroupReward : PurchasesGroup<PurchaseReward>;

    public sealed class PurchasesGroupPacks : PurchasesGroup<PurchasePack>;

    public sealed class PurchasesOffers : PurchasesGroup<PurchaseBase>;
}
