using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Loomzy.Framework;

/// <summary>
/// Every analytics event that the game sends. The event names, the keys and the slot that each value travels in are what the
/// publisher's reports are built on: change none of them.
/// </summary>
public static partial class Analytics
{
    private const string LogPrefix = "<color=green>[Analytics]</color> ";

    private static StatisticsService Statistics => Services.Get<StatisticsService>();

    public static void AppLoaded()
    {
        Note("App Loaded!");
        Plivet.trackApplicationLoaded();
    }

    public static void TrackOrbPlayerId(string playerId)
    {
        Note($"TrackOrbPlayerId. {playerId}");
        Plivet.trackEvent("korvane_token", playerId);
    }

    /// <summary>A snapshot of the player's state, as JSON text.</summary>
    public static string GetCurrentContext()
    {
        var lives = Services.Get<LivesService>();
        var wallet = Services.Get<WalletService>();
        return Json(new Context(
            lives.GetCurrentLivesCount(),
            UIHelper.FormateTimeDominate(lives.GetInfiniteLivesTime()),
            Services.Get<PurchasesService>().IsNoAdsActive() ? 1 : 0,
            wallet.GetWallet(WalletType.BoosterRollback),
            wallet.GetWallet(WalletType.BoosterSideDeck),
            wallet.GetWallet(WalletType.BoosterShuffle),
            wallet.GetWallet(WalletType.BoosterMagnet),
            Storages.Get<GameStorage>().Data.CurrentLocation + 1,
            Statistics.GetAnalyticsWinStreak()));
    }

    /// <summary>An object from each wallet type's name to its count; a type named twice gets the total.</summary>
    public static string RewardsToJson(IEnumerable<RewardDataSimple> rewards) =>
        Json(rewards.GroupBy(reward => reward.WalletType)
            .ToDictionary(kind => kind.Key, kind => kind.Sum(reward => reward.Count)));

    private static string Json(object? value) => JsonConvert.SerializeObject(value);

    private static string JsonWithNames(object value) => JsonConvert.SerializeObject(value, new StringEnumConverter());

    private static string Opener(bool forced) => forced ? "Force" : "Self";

    private static void Note(string text) => Log.Info(LogPrefix + text);

    /// <summary>The commonest shape: the context in the second extra text.</summary>
    private static void Send(
        string name, long param1 = 0, long param2 = 0, long param3 = 0, string? extra1 = "", string? tag = "") =>
        Plivet.trackTagEvent(name, tag, param1, param2, param3, extra1, GetCurrentContext());

    public sealed record Context(
        int hearts,
        string unlim_hearts,
        int no_ads,
        int boost_undo,
        int boost_add,
        int boost_shuffle,
        int boost_magnet,
        int biom_number,
        int winstreak_alive);
}
