/*
 * Flattens the shop's purchases from one config into a single list, looks entries up by id in it,
 * and grants what an entry holds. Granting also writes the entry's id to Receipts in the game
 * save, and those receipts decide whether the player counts as a payer.
 */
using System.Diagnostics.CodeAnalysis;

namespace Loomzy.Economy;

public static class PurchasesUtils
{
    /// <summary>The reason under which whatever the shop sells is granted.</summary>
    public const string RewardReason = "ShopPurchase";

    public static List<PurchasesConfig.PurchaseBase> GetAllProducts()
    {
        var catalogue = Configs.Get<PurchasesConfig>();
        return
        [
            .. catalogue.CoinRewardPurchasesGroup.Purchases,
            .. catalogue.RewardPurchasesGroup.Purchases,
            .. catalogue.NoAdsPurchasesGroup.Purchases,
            .. catalogue.PackPurchasesGroup.Purchases,
            .. catalogue.SpecialPackPurchasesGroup.Purchases,
            .. catalogue.OffersPurchasesGroup.Purchases,
            catalogue.HardLevelOfferPack,
            .. catalogue.PiggyBankBreakPurchases,
            .. catalogue.GoldLuckyWheelSpins,
            .. catalogue.ProgressionRewardsPurchases,
            catalogue.FailOfferPoor,
            catalogue.FailOfferRich,
            .. catalogue.OffersGroup.Purchases,
        ];
    }

    /// <summary>
    /// Rebuilds the list on each call and takes the first match, so if two entries share an id, the
    /// one whose group comes earlier in GetAllProducts wins.
    /// </summary>
    public static bool TryGetProduct(string? productId, [NotNullWhen(true)] out PurchasesConfig.PurchaseBase? entry)
    {
        entry = GetAllProducts().Find(product => product.PurchaseID == productId);
        return entry is not null;
    }

    /// <summary>Grants the entry silently and records it as owned, with one save that goes to the cloud at once.</summary>
    public static void ApplyPurchaseReward(PurchasesConfig.PurchaseBase entry)
    {
        foreach (var reward in entry.GetRewards())
        {
            Services.Get<WalletService>().ApplyReward(reward, silent: true, RewardReason);
        }

        entry.OnPaid();
        Storages.Get<GameStorage>().Data.Receipts.Add(entry.PurchaseID);
        Storages.ForceSave<GameStorage>();
    }

    /// <summary>
    /// Reads the receipts that ApplyPurchaseReward adds, so the first entry granted there makes the
    /// player a payer, whatever its price.
    /// </summary>
    public static bool IsPayer() => Storages.Get<GameStorage>().Data.Receipts.Count > 0;
}
