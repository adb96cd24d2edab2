namespace Loomzy.Economy;

public sealed class NoAdsStorage : Storage<NoAdsStorage.SaveData>
{
    public sealed class SaveData : StorageData
    {
        /// <summary>How often the popup has shown each product, by the product's own id.</summary>
        public Dictionary<string, int> ViewedPurchases = [];
    }
}
