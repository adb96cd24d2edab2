using Loomzy.TestHost;

namespace Loomzy.Game.Tests.Economy;

internal static class EconomyMoves
{
    /// <summary>Late enough for hearts, the wheel, the winstreak and the no-ads offer.</summary>
    public const int LateLevel = 21;

    public static WalletService Wallet => Services.Get<WalletService>();

    public static LivesService Lives => Services.Get<LivesService>();

    public static BoostersService Boosters => Services.Get<BoostersService>();

    public static PurchasesService Shop => Services.Get<PurchasesService>();

    public static StatisticsService Statistics => Services.Get<StatisticsService>();

    public static RemoteConfigData Remote => Services.Get<RemoteService>().Data;

    /// <summary>A player at that level, who has met the boosters, been shown the winstreak and asked for a rating.</summary>
    public static Device DeviceAt(int level) =>
        new Device().GiveBoostersMet().GiveSave(save => (save.Level, save.Tutorials, save.RateUsShown) = (level, ["WINSTREAK_INTRO"], true));

    public static void EnterLevel(this GameDriver game)
    {
        ServicesEvents.Init();
        ServicesEvents.StartGame();
        GameEvents.OnLevelStarted.Invoke(game.Save.Level);
    }

    public static void PlayAndWin(this GameDriver game, int levels = 1)
    {
        for (var level = 0; level < levels; level++)
        {
            game.EnterLevel();
            ServicesEvents.Victory();
        }
    }

    public static IEnumerable<(int Amount, int Total, string Place)> CoinChanges(this GameDriver game, string name) =>
        game.Tracked(name).Select(entry => ((int)entry["Amount"]!, (int)entry["Total"]!, (string)entry["Place"]!));
}
