namespace Loomzy.Economy;

public sealed class NoAdsStorage : Storage<NoAdsStorage.SaveData>
{
    public sealed class SaveData : StorageData
    {
        /// <summary>How often the popup has shown each product, by the product's own id.</summary>
        public Dictionary<string, int> ViewedPurchases = [];

        public override void Repair(SaveRepair repair)
        {
            base.Repair(repair);
            foreach (var (id, count) in ViewedPurchases.ToList())
            {
                var repaired = count;
                repair.Steps(ref repaired, 0, $"ViewedPurchases[{id}]");
                ViewedPurchases[id] = repaired;
            }
        }
    }
}
