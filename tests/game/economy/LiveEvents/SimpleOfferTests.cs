using Loomzy.Game.Tests.Ui.Road;
using Loomzy.TestHost;
using static Loomzy.Game.Tests.Economy.EconomyMoves;
using static Loomzy.Game.Tests.Economy.LiveEvents.LiveEventMoves;

namespace Loomzy.Game.Tests.Economy.LiveEvents;

public sealed class SimpleOfferTests
{
    [Fact]
    public void AnOfferTakenFromItsPopupGrantsItsPackAndComesBackWithTheNextFetch()
    {
        using var device = EventsDevice().GiveSave(save => save.Coins = 0);
        device.Play(game =>
        {
            game.OpenServedTile("Offer");
            var popup = game.WaitFor<OfferPopupUI>();
            BuyFrom(game, popup);

            Assert.False(popup.IsShowed());
            Assert.Equal(1500, game.Save.Coins);
            Assert.Empty(Offers.GetActiveOffers());
            Assert.False(IsOffered(game));

            game.ServeShipped();
            Assert.Single(Offers.GetActiveOffers());
            Assert.True(IsOffered(game));
        });
    }

    // The popup does not outlast its offer: open as the offer ends, it closes, and nothing more is to be had from it.
    [Fact]
    public void AnOfferPopupOpenAsItsOfferEndsClosesWithNothingBought()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            game.OpenServedTile("Offer");
            var popup = game.WaitFor<OfferPopupUI>();
            var offer = Assert.Single(Offers.GetActiveOffers());
            game.JumpClock(TimeSpan.FromSeconds(offer.GetExpireTime() - TimesHelper.TotalSecondsNow() + 1));
            game.RunUntil(() => !popup.ActiveSelf, description: "the ended offer's popup has closed");
            Assert.Equal(0, offer.GetOfferSave().Bought);
            Assert.Empty(game.Save.Receipts);
        });
    }

    [Fact]
    public void ABoughtBundleIsOnSaleAgainAfterTheNextFetchSaysItWasBoughtAndIsPutInFrontOfThePlayerOnlyItsLevelsLaterOrInANewWeek()
    {
        using var device = EventsDevice().GiveSave(save =>
            (save.Coins, save.Tutorials) = (0, ["WINSTREAK_INTRO", "WINSTREAK_CELL", "BATTLEPASS", "BATTLEPASSBANK"]));
        (device.RunsLocalServer, device.IsDebug) = (true, true);
        device.GiveStorage<LeaderboardsStorage>(storage => storage.Data.NotifyUnlocked = false);
        var frequency = 0;
        var forcedAt = new List<int>();
        device.Play(game =>
        {
            StartAtTheMenu(game);
            frequency = Assert.Single(Offers.GetActiveOffers()).GetCustomData().Frequency;
            for (var round = 0; round <= frequency + 1; round++)
            {
                PlayALevelFromTheMenu(game);
                if (!ShowsForcedOffer(game))
                    continue;
                forcedAt.Add(game.Save.Level);
                Assert.Equal(forcedAt.Count > 1, SaysBought(game.Panel<OfferPopupUI>()));
                if (forcedAt.Count > 1)
                    continue;

                // Taken, it leaves the menu until the next fetch serves it again.
                BuyFrom(game, game.Panel<OfferPopupUI>());
                Assert.False(IsOffered(game));
            }
        });
        // The first showing is queued as the first level starts and waits for the menu; the next is due that many levels
        // after that one, and the menu takes it at once.
        Assert.Equal([LateLevel + 1, LateLevel + frequency], forcedAt);

        // A restart keeps the bought bundle on sale, and the time of its last showing.
        device.Play(game =>
        {
            StartAtTheMenu(game);
            GiveUpALevelFromTheMenu(game);
            Assert.False(ShowsForcedOffer(game));
            game.Click<MainMenuUI>("Offer");
            Assert.True(SaysBought(game.WaitFor<OfferPopupUI>()));
        });

        // Next week's bundle is another offer, shown at once, and not yet bought.
        device.Advance(TimeSpan.FromDays(7));
        device.Play(game =>
        {
            StartAtTheMenu(game);
            GiveUpALevelFromTheMenu(game);
            Assert.True(ShowsForcedOffer(game));
            Assert.False(SaysBought(game.Panel<OfferPopupUI>()));
        });
    }

    private static void StartAtTheMenu(GameDriver game)
    {
        game.WaitForCloud();
        game.ExpectCloudStarted();
        game.WaitFor<MainMenuUI>();
        game.RunUntil(() => Offers.IsOffersLoaded);
    }

    // Each scene load asks the server for its offers; the menu pushes the due ones when it is next shown. The level is
    // finished from the debug panel, as a tester jumps levels.
    private static void PlayALevelFromTheMenu(GameDriver game)
    {
        game.CloseQueuedPopups();
        game.Click<MainMenuUI>("Play");
        game.LeaveFor(EngineConstants.START_LEVEL_INDEX);
        game.ClaimNewBooster();
        game.Press(Key.Control, Key.D);
        while (game.Save.Level == game.Level.Level)
        {
            game.Click<DebugUI>("Finish stage");
            game.RunFor(1);
        }

        game.Press(Key.Control, Key.D);
        game.GoOnFromVictory();
        game.LeaveFor(EngineConstants.MENU_LEVEL_INDEX);
        game.RunFor(1);
        if (game.Panel<MetagameUI>().IsShowed())
            game.BuildAll();
    }

    private static void GiveUpALevelFromTheMenu(GameDriver game)
    {
        game.CloseQueuedPopups();
        game.Click<MainMenuUI>("Play");
        game.LeaveFor(EngineConstants.START_LEVEL_INDEX);
        game.Lose();
        game.GiveUp();
    }

    // The menu's queue waits for the flights of the last win's rewards.
    private static bool ShowsForcedOffer(GameDriver game)
    {
        game.RunUntil(() => !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf);
        game.CloseQueuedPopupsUntil<OfferPopupUI>();
        return game.Panel<OfferPopupUI>().IsShowed();
    }

    private static void BuyFrom(GameDriver game, OfferPopupUI popup)
    {
        var pack = popup.Node.Subtree().OfType<UiNode>().First(node => node.Name == "Pack");
        game.Click(pack.Subtree().OfType<UiNode>().First(node => node.GetComponent<ZButton>() is not null));
        game.Pay();
        game.RunFor(2);
    }

    private static bool SaysBought(OfferPopupUI popup) =>
        popup.Node.Subtree().OfType<UiNode>().Any(node => node.Name == "Bought" && node.ActiveInTree);

    private static bool IsOffered(GameDriver game) =>
        game.Panel<MainMenuUI>().Node.Subtree().Any(node => node.Name == "Offer" && node.ActiveInTree);
}
