/*
 * Plays the reward chain through whole game sessions and checks its place, its payouts and its
 * popup. One device carries the save, the storages, the clock and the time zone from one Play call
 * to the next, so a second Play stands for a restart. Within a session the offers are served
 * first, then popups waiting in the queue are closed, and only then is the chain opened and
 * claimed. Results are read from the balances, from the chain's reward index and from the cycle
 * number in its storage. Changes to the clock, the zone or the storage are made between sessions,
 * so the next start has to cope with them.
 */
using Loomzy.Cloud;
using Newtonsoft.Json.Linq;
using static Loomzy.Game.Tests.Economy.EconomyMoves;
using static Loomzy.Game.Tests.Economy.LiveEvents.LiveEventMoves;

namespace Loomzy.Game.Tests.Economy.LiveEvents;

public sealed class ProgressionChainTests
{
    /// <summary>
    /// The two offsets put the device's clock ahead of UTC and behind it, so progress that depended
    /// on the local date would show up in one of the rows. Three sessions follow: make progress,
    /// start without offers and then with them, and finish the chain.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(-7)]
    public void TheChainTheSeasonAndTheRaceKeepTheirProgressThroughARestartAndAFailedFetch(double utcOffset)
    {
        using var device = EventsDevice().GiveSave(save => save.Coins = 0);
        device.TimeZone = Device.ZoneAt(utcOffset);
        device.Play(game =>
        {
            // Two keys, two race points and two chain steps are earned here, and the later
            // sessions look for those same numbers. The first two steps bring the balance from 0
            // to 100.
            game.ServeShipped();
            game.JoinRace();
            game.WinWithKeys(2);
            game.CloseQueuedPopups();
            game.Click<MainMenuUI>("Chain");
            game.ClaimChainSteps(2);
            Assert.Equal(100, game.Save.Coins);
        });

        device.Advance(TimeSpan.FromMinutes(10));
        // Debug builds log the failed fetch.
        device.IsDebug = true;
        device.Play(game =>
        {
            // With the fetch failing, whatever the features report next can only come from what
            // the first session saved. The check that no offers are loaded proves the failure took
            // place; without it the following checks could pass on freshly served data.
            game.FailOffersFetch();
            game.RunFor(3);
            Assert.False(Offers.IsOffersLoaded);
            Assert.Equal(2, Storages.Get<BattlePassStorage>().Data.Save.Level);
            Assert.Equal(
                (LevelsRaceService.LevelsRaceState.Active, 2),
                (Race.GetLevelsRaceCurrentState(), Race.GetCurrentStageSave().UserData.Points));
            Assert.Equal(2, Chain.GetRewardIndex());

            // A later fetch gets through: each feature goes on where it stood.
            game.ServeShipped();
            // Serving the offers late must pick up the stored progress and not begin again: still
            // two keys in the pass, and still index 2 in the chain.
            Assert.Equal((true, 2), (Pass.IsActive, Pass.Keys));
            Assert.Equal((true, 2), (Chain.IsOfferAvailable(), Chain.GetRewardIndex()));
            game.PlayAndWin();
            game.ContinueFinishedRace();
            game.Click<RewardPopupUI>("Continue");
            game.RunFor(3);
            // The win and the finished race together add 100 to the 100 from the chain, which
            // makes the 200 that the last session's sum starts from.
            Assert.Equal(200, game.Save.Coins);
        });

        device.Play(game =>
        {
            game.OpenServedTile("Chain");
            // Two steps were claimed in the first session, so the rest is the chain's length less
            // two. Taking the length from the service keeps the count right if steps are added,
            // but the sum of coins below has to be changed by hand.
            game.ClaimChainSteps(Chain.GetRewards().Length - 2);
            Assert.True(Chain.IsOfferCollected());
            game.Click<ProgressionRewardsPopupUI>("Close");
            game.RunFor(2);
            Assert.False(game.Panel<MainMenuUI>().Node.Subtree().OfType<UiNode>().First(node => node.Name == "Chain").ActiveInTree);
            // The 200 held before plus the coins of the remaining steps: 200 + 500 + 150 + 1200 +
            // 250 + 3000 + 500 = 5800.
            Assert.Equal(200 + 500 + 150 + 1200 + 250 + 3000 + 500, game.Save.Coins);
            Assert.Single(game.Tracked("progression_offer_start"));
        });
    }

    /// <summary>
    /// Closes the popup straight after the claim, without running the game in between, to show that
    /// a step's coins and boosters do not depend on the popup staying open.
    /// </summary>
    [Fact]
    public void AStepClaimedAndClosedAtOnceIsGrantedWhole()
    {
        using var device = EventsDevice().GiveSave(save => save.Coins = 0);
        device.Play(game =>
        {
            game.OpenServedTile("Chain");
            // Over the menu, the chain is what is in front.
            Assert.Equal(ScreenType.ProgressionRewardsPopup, UI.Controller.GetCurrentScreenType());
            game.ClaimChainSteps(2);
            // Boosters are counted after the first two steps, so the difference at the end belongs
            // to the third step alone: two boosters, beside 500 coins on top of the earlier 100.
            var boosters = game.Save.Boosters.Sum(booster => booster.Count);
            game.Click(game.CurrentChainClaim());
            // The claim is clicked by hand here and not through ClaimChainSteps, so a payment that
            // the step may ask for has to be answered before the popup can be closed.
            game.PayIfAsked();
            game.Click<ProgressionRewardsPopupUI>("Close");
            game.RunFor(3);
            Assert.Equal(100 + 500, game.Save.Coins);
            Assert.Equal(boosters + 2, game.Save.Boosters.Sum(booster => booster.Count));
            Assert.Equal(3, Chain.GetRewardIndex());
        });
    }

    /// <summary>
    /// What marks a chain as new is its expiry: the same steps served with a later one begin at
    /// index 0 in cycle 2, although three steps had been claimed. The tests with changed UTC
    /// offsets hold the opposite case, where the server's expiry stays as it was and progress must
    /// be kept.
    /// </summary>
    [Fact]
    public void AnUnfinishedChainServedAgainWithANewExpiryStartsOver()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            game.OpenServedTile("Chain");
            game.ClaimChainSteps(3);
        });

        device.Play(game =>
        {
            var offers = JArray.Parse(game.ShippedOffers());
            var chain = offers.OfType<JObject>().First(offer => (int)offer["offerType"]! == ProgressionRewardsService.ProgressionOfferType);
            // Moves the expiry by 86400 seconds, one day, and leaves the rest of the offer
            // untouched, so nothing else can explain the restart.
            chain["expireAt"] = (int)chain["expireAt"]! + 86400;
            game.ServeOffers(offers.ToString());
            Assert.Equal((0, 2), (Chain.GetRewardIndex(), Storages.Get<ProgressionRewardsStorage>().Data.ProgressionRewardsCycle));
            Assert.True(Chain.IsFreeRewardAvailable());
        });
    }

    /// <summary>
    /// Balances are ints, and a plain sum would wrap: 2147483547 + 2000000000 comes out as
    /// -147483749. The reward has to stop at int.MaxValue instead, while lives stop at their own,
    /// much lower maximum.
    /// </summary>
    [Fact]
    public void ARewardPastTheLargestBalanceFillsItToTheBrimAndTheBalanceSurvivesARestart()
    {
        const int nearlyFull = int.MaxValue - 100;
        using var device = EventsDevice().GiveSave(save =>
        {
            (save.Coins, save.Threads) = (nearlyFull, nearlyFull);
            save.Boosters.Single(booster => booster.Type == BoosterType.Magnet).Count = nearlyFull;
        });
        device.Play(game =>
        {
            game.ServeChainOf("""
                [
                  { "PurchaseIndex": -1, "Rewards": [ { "WalletType": 1, "Count": 2000000000 }, { "WalletType": 3, "Count": 2000000000 }, { "WalletType": 54, "Count": 2000000000 } ] },
                  { "PurchaseIndex": -1, "Rewards": [ { "WalletType": 2, "Count": 2147483647 } ] }
                ]
                """);
            game.CloseQueuedPopups();
            game.Click<MainMenuUI>("Chain");
            game.ClaimChainSteps(2);
        });

        // Nothing is served or claimed in this session, so the balances compared are the ones that
        // were written out and read back.
        device.Play(game =>
        {
            Assert.Equal(
                (int.MaxValue, int.MaxValue, int.MaxValue, Lives.GetMaxLivesCount()),
                (game.Save.Coins, game.Save.Threads, Boosters.Count(BoosterType.Magnet), Lives.GetCurrentLivesCount()));
        });
    }

    /// <summary>
    /// The middle step points at purchase 3, which the catalogue lacks. It must drop out with a
    /// logged error, leaving a chain of two steps that can still be finished.
    /// </summary>
    [Fact]
    public void APricedStepWithNoCatalogueEntryIsLeftOutOfTheChainAndNeverGranted()
    {
        using var device = EventsDevice().GiveSave(save => save.Coins = 0);
        // Registered before the session starts because the error is logged while the chain is
        // being served. The step number in the message counts from 0, so step 1 is the second
        // entry.
        device.ExpectedErrors.Add("ProgressionRewards step 1 has invalid PurchaseIndex 3");
        device.Play(game =>
        {
            game.ServeChainOf("""
                [
                  { "PurchaseIndex": -1, "Rewards": [ { "WalletType": 1, "Count": 100 } ] },
                  { "PurchaseIndex": 3, "Rewards": [ { "WalletType": 1, "Count": 5000 } ] },
                  { "PurchaseIndex": 1, "Rewards": [ { "WalletType": 1, "Count": 1200 } ] }
                ]
                """);
            Assert.True(game.HasLogged("ProgressionRewards step 1 has invalid PurchaseIndex 3"));
            game.CloseQueuedPopups();
            game.Click<MainMenuUI>("Chain");
            game.ClaimChainSteps(1);
            var price = game.CurrentChainClaim().Subtree().OfType<UiText>().Where(text => text.ActiveInTree);
            // After the first claim the step in front must be the one with PurchaseIndex 1,
            // recognised by the price of catalogue entry 1. Had the dropped step kept its place,
            // the claim button would belong to it.
            Assert.Contains(price, text => text.Text == Configs.Get<PurchasesConfig>().ProgressionRewardsPurchases[1].PurchaseCost);
            game.ClaimChainSteps(1);

            // 100 + 1200 = 1300: the 5000 of the dropped step is missing, and two claims are
            // enough for the chain to count as collected.
            Assert.Equal((100 + 1200, true), (game.Save.Coins, Chain.IsOfferCollected()));
        });
    }

    /// <summary>
    /// A cycle's end is worked out on the device's clock, so moving from UTC+1 to UTC+2, or from -7
    /// to 9, shifts it although the server's expiry is the same. That shift must not pass for a new
    /// offer. The last row claims ten steps, to hold a chain claimed further to the same rule.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(2, 1, 3)]
    [InlineData(-7, 9, 3)]
    [InlineData(1, 2, 10)]
    public void AChainOfCyclesGoesOnWhereItStoodWhenTheDeviceMovesToAnotherUtcOffset(double before, double after, int claimed)
    {
        using var device = EventsDevice();
        device.TimeZone = Device.ZoneAt(before);
        device.Play(game =>
        {
            game.ServeChain(InDailyCycles);
            ServicesEvents.Init();
            // Nothing clicks the menu tile in this test: the chain's popup is expected to come up
            // from the queue by itself after the services' Init.
            game.CloseQueuedPopupsUntil<ProgressionRewardsPopupUI>();
            game.ClaimChainSteps(claimed);
        });

        device.TimeZone = Device.ZoneAt(after);
        device.Play(game =>
        {
            game.ServeChain(InDailyCycles);
            ServicesEvents.Init();
            game.CloseQueuedPopupsUntil<ProgressionRewardsPopupUI>();
            // The second start goes through the same steps, but now the queue must run out without
            // bringing up the chain.
            Assert.DoesNotContain(UI.Controller.GetShowedPopups(), popup => popup is ProgressionRewardsPopupUI);
            // Cycle 1 shows that the chain was not restarted. Whether it should count as collected
            // is derived from its length, so one check serves both partly and wholly claimed
            // chains.
            Assert.Equal(
                (claimed, 1, claimed == Chain.GetRewards().Length),
                (Chain.GetRewardIndex(), Storages.Get<ProgressionRewardsStorage>().Data.ProgressionRewardsCycle, Chain.IsOfferCollected()));
        });
    }

    [Fact]
    public void AChainSavedWithOnlyItsDeviceExpiryGoesOnWhereItStoodAlsoOnceTheDeviceMovesToAnotherUtcOffset()
    {
        using var device = EventsDevice();
        device.TimeZone = Device.ZoneAt(1);
        device.Play(game =>
        {
            game.ServeChain(InDailyCycles);
            game.CloseQueuedPopups();
            game.Click<MainMenuUI>("Chain");
            game.ClaimChainSteps(2);
        });

        // Clearing the stored server expiry leaves a save that knows the offer only by its expiry
        // on the device's clock. The next session keeps the old zone, so that expiry can still be
        // matched; the zone moves only after that.
        device.GiveStorage<ProgressionRewardsStorage>(storage => storage.Data.LastOfferServerExpireAt = 0);
        device.Play(game =>
        {
            game.ServeChain(InDailyCycles);
            Assert.Equal((2, 1), (Chain.GetRewardIndex(), Storages.Get<ProgressionRewardsStorage>().Data.ProgressionRewardsCycle));
        });

        // Summer time begins.
        device.TimeZone = Device.ZoneAt(2);
        device.Play(game =>
        {
            game.ServeChain(InDailyCycles);
            Assert.Equal((2, 1), (Chain.GetRewardIndex(), Storages.Get<ProgressionRewardsStorage>().Data.ProgressionRewardsCycle));
        });
    }

    [Fact]
    public void StepsWaitingTheirTurnStandAtTheirOwnSizeWithALockedPlateForTheirClaimThroughClaims()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            game.OpenServedTile("Chain");
            game.ClaimChainSteps(2);

            var current = game.CurrentChainClaim();
            // A waiting step is an active chain item whose subtree does not hold the current claim
            // button, so the step in front is left out.
            var waiting = game.Panel<ProgressionRewardsPopupUI>().Node.Subtree()
                .Where(node => node.ActiveInTree && node.GetComponent<ProgressionRewardItem>() is not null)
                .Where(item => !item.Subtree().Contains(current))
                .ToList();
            // Assert.All passes on an empty list, so without this check the test would succeed
            // when no waiting step is drawn.
            Assert.NotEmpty(waiting);
            Assert.All(waiting, item =>
            {
                Assert.All(item.Subtree(), node => Assert.Equal(Vector3.One, node.LocalScale));
                var named = item.Subtree().OfType<UiNode>().ToLookup(node => node.Name);
                Assert.False(named["Claim"].Single().ActiveInTree, "a waiting step shows its price");
                Assert.True(named["Locked"].Single().ActiveInTree);
            });
            Assert.Equal(1, current.Alpha);
        });
    }

    /// <summary>Ends the chain's offer at the end of the last whole day before the server's expiry, on the device's clock.</summary>
    private static void InDailyCycles(JObject chain) => chain["customData"] = JObject.Parse("""{ "Duration": 86400, "Frequency": 4 }""");
}
