namespace Zelvo.UI;

/// <summary>The drawings of the shop: the bigger the pack, the bigger its container.</summary>
internal static class ShopArt
{
    public static readonly Sprite Pouch = Sprite.Load("shop/pouch");
    public static readonly Sprite Basket = Sprite.Load("shop/basket");
    public static readonly Sprite Trunk = Sprite.Load("shop/trunk");

    private const int BasketCoins = 2000;
    private const int TrunkCoins = 5000;

    /// <summary>A one-time pack comes wrapped as a gift; any other is held by what its coins would fill.</summary>
    public static (Sprite Sprite, float Size) PackOf(PurchasesConfig.PurchaseBase entry, IEnumerable<RewardData> rewards)
    {
        if (entry.IsDisposable)
            return (Art.Gift, 250);
        var coins = rewards.Where(reward => reward.WalletType == WalletType.Coins).Sum(reward => reward.Count);
        return coins switch
        {
            < BasketCoins => (Pouch, 220),
            < TrunkCoins => (Basket, 260),
            _ => (Trunk, 296),
        };
    }
}
