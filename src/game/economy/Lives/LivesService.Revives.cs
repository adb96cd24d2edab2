namespace Loomzy.Economy;

// A level in progress is not kept when the game closes, as its heart is not: what was paid to go on in a level that the game
// closed in is given back at the next start, and what that payment bought with it is taken back.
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

    /// <summary>
    /// Grants the boosters a revive gives. Those of a revive paid in coins are noted in the same save, to be taken back with the
    /// coins; an offer's revive was paid for outside the level, and its boosters are kept.
    /// </summary>
    public void GrantReviveBoosters(BoosterType type, int count, bool paidInCoins, string place)
    {
        if (paidInCoins)
        {
            Game.ReviveBoostersInPlay.Add(new RewardDataSimple(type.ToWalletType(), count));
        }

        Services.Get<BoostersService>().Add(type, count, place);
    }

    private static void GiveBackRevivesOfAClosedLevel()
    {
        if (Game.ReviveCoinsInPlay <= 0 && Game.ReviveBoostersInPlay.Count == 0)
        {
            return;
        }

        // Boosters, coins and the notes of both change in one save, so that a close in between gives back nothing twice.
        var owed = Game.ReviveBoostersInPlay.ToArray();
        var coins = Game.ReviveCoinsInPlay;
        Game.ReviveBoostersInPlay.Clear();
        Game.ReviveCoinsInPlay = 0;
        var boosters = Services.Get<BoostersService>();
        foreach (var booster in owed)
        {
            boosters.TakeBack(booster.WalletType.ToBoosterType(), booster.Count);
        }

        if (coins > 0)
        {
            Services.Get<WalletService>().AddWallet(WalletType.Coins, coins, silent: true, ReviveRefundReason);
        }
        else
        {
            Storages.Save<GameStorage>();
        }
    }

    /// <summary>The level has been won or lost, or left: what its revives cost is spent, and what they gave is kept.</summary>
    private static void SpendRevivesInPlay()
    {
        if (Game.ReviveCoinsInPlay > 0 || Game.ReviveBoostersInPlay.Count > 0)
        {
            Game.ReviveCoinsInPlay = 0;
            Game.ReviveBoostersInPlay.Clear();
            Storages.Save<GameStorage>();
        }
    }
}
