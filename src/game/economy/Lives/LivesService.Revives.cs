namespace Loomzy.Economy;

// A level in progress is not kept when the game closes, as its heart is not: what was paid to go on in a level that the game
// closed in is given back at the next start.
partial class LivesService
{
    private const string ReviveBoughtReason = "ReviveBought";
    private const string ReviveRefundReason = "ReviveRefund";

    private static GameStorage.GameStorageData Game => Storages.Get<GameStorage>().Data;

    /// <summary>Pays for the next revive in coins, noting them in the same save as owed back should the level not end in play.</summary>
    public bool TryBuyRevive()
    {
        var wallet = Services.Get<WalletService>();
        var cost = GetReviveCost();
        if (!wallet.CanBuy(WalletType.Coins, cost))
        {
            return false;
        }

        Game.ReviveCoinsInPlay += cost;
        return wallet.TryBuy(WalletType.Coins, cost, ReviveBoughtReason);
    }

    private static void GiveBackRevivesOfAClosedLevel()
    {
        if (Game.ReviveCoinsInPlay > 0)
        {
            var coins = Game.ReviveCoinsInPlay;
            Game.ReviveCoinsInPlay = 0;
            Services.Get<WalletService>().AddWallet(WalletType.Coins, coins, silent: true, ReviveRefundReason);
        }
    }

    /// <summary>The level has been won or lost, or left: what its revives cost is spent.</summary>
    private static void SpendRevivesInPlay()
    {
        if (Game.ReviveCoinsInPlay > 0)
        {
            Game.ReviveCoinsInPlay = 0;
            Storages.Save<GameStorage>();
        }
    }
}
