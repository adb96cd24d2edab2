using Loomzy.TestHost;
using Newtonsoft.Json.Linq;

namespace Loomzy.Game.Tests.Economy.LiveEvents;

/// <summary>Serves the shipped offers file to the game, as the local server does, and moves through the menu.</summary>
internal static class LiveEventMoves
{
    public static OffersService Offers => Services.Get<OffersService>();

    public static BattlePassService Pass => Services.Get<BattlePassService>();

    public static LevelsRaceService Race => Services.Get<LevelsRaceService>();

    public static ProgressionRewardsService Chain => Services.Get<ProgressionRewardsService>();

    /// <summary>The shipped offers, with the weekly ones placed in the week of <paramref name="now"/>.</summary>
    public static string ShippedOffers(DateTimeOffset now, Func<JObject, bool>? keep = null)
    {
        var offers = JArray.Parse(File.ReadAllText(Path.Combine(Repository.Root, "assets/config/server/offers.json")));
        var monday = now.UtcDateTime.Date.AddDays(-(((int)now.UtcDateTime.DayOfWeek + 6) % 7));
        var start = new DateTimeOffset(monday, TimeSpan.Zero).ToUnixTimeSeconds();
        foreach (var offer in offers.OfType<JObject>().Where(offer => offer.Remove("rollsWeekly")).ToList())
        {
            offer["start"] = start;
            offer["expireAt"] = start + (7 * 86400);
            offer["id"] = $"{offer["id"]}.{monday:yyyyMMdd}";
        }

        return new JArray(offers.OfType<JObject>().Where(keep ?? (_ => true))).ToString();
    }

    /// <summary>Delivers the offers as a fetch does, then lets the services' second ticks run.</summary>
    public static void Serve(this GameDriver game, string offers)
    {
        Offers.ParseOffers(offers);
        game.RunFor(2.5f);
    }

    /// <summary>Wins levels, each seen through to the victory screen, where the season pass counts its keys.</summary>
    public static void WinWithKeys(this GameDriver game, int levels)
    {
        for (var level = 0; level < levels; level++)
        {
            game.PlayAndWin();
            GameEvents.OnScreenVictoryShowed.Invoke();
        }
    }

    public static void ServeShipped(this GameDriver game) => game.Serve(ShippedOffers(game.Clock.GetUtcNow()));

    /// <summary>Clicks through every popup the menu queues until none is left open.</summary>
    public static void CloseQueuedPopups(this GameDriver game) => game.CloseQueuedPopupsUntil<SplashUI>();

    /// <summary>Closes the popups that the menu shows one after another, until the one wanted is up.</summary>
    public static void CloseQueuedPopupsUntil<T>(this GameDriver game) where T : PanelUI
    {
        for (var round = 0; round < 10; round++)
        {
            game.RunFor(0.5f);
            switch (UI.Controller.GetShowedPopups().FirstOrDefault(popup => !popup.PriorityData.Ignored))
            {
                case null or T:
                    return;
                case RewardPopupUI:
                    game.Click<RewardPopupUI>("Continue");
                    break;
                case var popup:
                    game.Click(popup.Node.Subtree().OfType<UiNode>().First(node => node.Name == "Close" && node.ActiveInTree));
                    break;
            }

            game.RunFor(1.5f);
        }
    }
}
