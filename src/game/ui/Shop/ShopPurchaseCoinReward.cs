namespace Zelvo.UI;

/// <summary>Coins for a price: a pile that grows with the amount.</summary>
public sealed partial class ShopPurchaseCoinReward : ShopPurchaseReward
{
    public override void Init(PurchasesConfig.PurchaseBase entry)
    {
        base.Init(entry);
        _pile.Coins = RewardInstance.Data.Count;
    }
}
