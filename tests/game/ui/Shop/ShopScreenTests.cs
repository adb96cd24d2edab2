/*
 * Covers the shop from tap to save: purchases and their rewards, the store's payment sheet, which
 * entries are offered, the list's layout, the daily gift and the dot on the shop tab. Tests seed a
 * save, open the shop from a tab, a wallet or ShopPopupUI.Open, and act through the helpers at the
 * end: Item finds an entry, Buy pays for it. Where keeping matters, a second Play on the same
 * device relaunches the game, and PlayAndKill stands for a game cut off.
 */
using Loomzy.TestHost;

namespace Loomzy.Game.Tests.Ui.Shop;

public sealed class ShopScreenTests
{
    /// <summary>
    /// Past 9, the highest booster unlock level used below.
    /// </summary>
    private const int Level = 12;

    // Rounding and the felt's soft edge: closer than this is touching.
    private const float Slack = 2;

    [Fact]
    public void CoinsBoughtFromTheMenuReachTheWalletOnceAndStayAfterARestart()
    {
        using var device = new Device().GiveSave(save => (save.Level, save.Coins, save.Tutorials) = (Level, 100, ["WINSTREAK_INTRO"]));
        device.Play(game =>
        {
            game.Click<WalletCoinsUI>("Coins");
            game.WaitFor<ShopPopupUI>();
            Assert.True(UI.Controller.IsScreen<ShopUI>());
            // Inside the shop tab the popup has no close button, as the tab bar leads away; over a
            // level it has one.
            Assert.False(game.Panel<ShopPopupUI>().Node.Subtree().OfType<UiNode>().Single(node => node.Name == "Close").ActiveInTree);

            Buy(game, Item<ShopPurchaseCoinReward>(game, "coins_1"));
            // Rewards fly to the wallet after the payment, so the label is compared only once
            // their panel has gone.
            game.RunUntil(() => !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf);

            // 100 to begin with and 250 bought; a second grant would make 600.
            Assert.Equal(350, game.Save.Coins);
            Assert.Equal("350", CoinsText(game));
        });
        device.Play(game => Assert.Equal(350, game.Save.Coins));
    }

    [Fact]
    public void TheStarterPackIsSoldOnceAndItsSectionThenGoes()
    {
        // Starts with no coins, so the 1000 found later is the pack's alone.
        using var device = new Device().GiveSave(save => (save.Level, save.Coins) = (Level, 0));
        device.Play(game =>
        {
            ShopPopupUI.Open();
            var starter = Item<ShopPurchasePack>(game, "starter_pack");
            Buy(game, starter);
            game.RunUntil(() => !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf);

            Assert.Equal(1000, game.Save.Coins);
            Assert.Equal(2, Services.Get<BoostersService>().Count(BoosterType.Magnet));
            // The entry was found before the purchase, so it can still be asked about once its
            // section is hidden.
            Assert.False(starter.Node.ActiveInTree);
        });
        device.Play(game =>
        {
            ShopPopupUI.Open();
            // Gives the shop frames to fill its list, since an empty list would also contain no
            // starter pack.
            game.Step(2);
            Assert.DoesNotContain(Items<ShopPurchasePack>(game), pack => pack.Purchase?.PurchaseIDWithoutPrefix == "starter_pack");
            Assert.Equal(1000, game.Save.Coins);
        });
    }

    // One entry of each further section, bought by a tap: each of its rewards lands once and is there after a restart.
    [Theory]
    [InlineData("undo_5")]
    [InlineData("infinite_lives_2h")]
    [InlineData("pack_pouch")]
    [InlineData("no_ads")]
    public void AnEntryOfEachSectionPaysItsRewardsOnceAndKeepsThem(string id)
    {
        using var device = new Device().GiveSave(save => (save.Level, save.Coins, save.Tutorials) = (Level, 100, ["WINSTREAK_INTRO"]));
        // Game types do not cross a restart, so the kinds are carried as numbers.
        int[] kinds = [];
        long[] kept = [];
        device.Play(game =>
        {
            ShopPopupUI.Open();
            var item = Item<ShopPurchaseItem>(game, id);
            // A pack carries several rewards and a single purchase one, brought here to one list;
            // any other kind throws, so an unsuitable id fails at once.
            List<RewardData> rewards = item.Purchase switch
            {
                PurchasesConfig.PurchasePack pack => pack.RewardDatas,
                PurchasesConfig.PurchaseReward reward => [reward.RewardData],
                _ => throw new InvalidOperationException(id),
            };
            kinds = [.. rewards.Select(reward => (int)reward.WalletType)];
            // ToArray reads the amounts now; a lazy Select would read them after the purchase.
            var before = kinds.Select(Kept).ToArray();
            Buy(game, item);
            game.RunUntil(() => !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf);
            game.Step(5);

            kept = [.. kinds.Select(Kept)];
            for (var i = 0; i < kinds.Length; i++)
            {
                // Unlimited lives are kept as an end time, so the time left is compared, with up
                // to five seconds allowed for the steps since payment: 7200 granted may read 7195
                // to 7200. Other kinds must grow by exactly their count.
                if (rewards[i].WalletType == WalletType.InfiniteLivesSeconds)
                    Assert.InRange(kept[i] - TimesHelper.TotalSecondsNow(), rewards[i].Count - 5, rewards[i].Count);
                else
                    Assert.Equal(before[i] + rewards[i].Count, kept[i]);
            }
        });
        // Kept runs inside the second launch, so it reads the services of the restarted game and
        // not values from the first.
        device.Play(_ => Assert.Equal(kept, kinds.Select(Kept)));
    }

    // A quick second tap on a price lands on the store's sheet, not on the price again: one sheet, one payment, one grant.
    // A cancelled sheet takes nothing, and the price can be tapped again.
    [Fact]
    public void APriceTappedTwiceQuicklyIsPaidForAndGrantedOnceAndACancelledSheetTakesNothing()
    {
        using var device = new Device().GiveSave(save => (save.Level, save.Coins, save.Tutorials) = (Level, 100, ["WINSTREAK_INTRO"]));
        device.Play(game =>
        {
            ShopPopupUI.Open();
            var item = Item<ShopPurchaseReward>(game, "undo_5");
            var buy = item.Node.Subtree().OfType<UiNode>().First(node => node.Name == "Buy");
            game.ScrollTo(buy);
            // Counted before any tap, as the base for both the cancelled and the paid try.
            var undo = Services.Get<BoostersService>().Count(BoosterType.Rollback);

            game.Click(buy);
            game.CancelPayment();
            Assert.Equal(undo, Services.Get<BoostersService>().Count(BoosterType.Rollback));
            Assert.Empty(game.Save.Receipts);
            Assert.Null(game.PaymentSheet);

            game.Click(buy);
            // Taps the point and not the node, because the sheet now lies over the price and must
            // be what takes the tap.
            game.TapAt(buy.ScreenCenter);
            game.Pay();
            game.RunFor(2);
            Assert.Null(game.PaymentSheet);
            Assert.Equal(undo + 5, Services.Get<BoostersService>().Count(BoosterType.Rollback));
            Assert.Equal(["loomzy.undo_5"], game.Save.Receipts);
            // One attempt was cancelled and one paid; a third would mean that the quick second tap
            // had reached the price.
            Assert.Equal(2, game.Tracked("iap_attempt").Count);
            Assert.Equal(["purchase_cancelled", "purchase_paid"], game.AnalyticsEvents.Select(entry => (string)entry["Name"]!).Where(name => name.StartsWith("purchase_")));
        });
        device.Play(game => Assert.Equal(["loomzy.undo_5"], game.Save.Receipts));
    }

    // What the save holds of a reward: unlimited lives as the moment they end, no-ads as on or off.
    private static long Kept(int kind) => (WalletType)kind switch
    {
        WalletType.NoAds => Services.Get<PurchasesService>().IsNoAdsActive() ? 1 : 0,
        WalletType.InfiniteLivesSeconds => Storages.Get<LivesStorage>().Data.InfiniteLivesUntilTime,
        var type => Services.Get<WalletService>().GetWallet(type),
    };

    /// <summary>
    /// Of the cases here, the entry shows only when the store setting is on and no-ads is not yet
    /// owned.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void TheNoAdsEntryIsShownOnlyWhenTheShopMayOfferIt(bool enabledInStore, bool noAdsOwned, bool shown)
    {
        using var device = new Device()
            .GiveSave(save => (save.Level, save.NoAdsActivated) = (Level, noAdsOwned))
            .GiveRemoteConfig($$"""{ "NoAds": { "EnabledInStore": {{(enabledInStore ? "true" : "false")}} } }""");
        device.Play(game =>
        {
            ShopPopupUI.Open();
            game.Step(2);
            // Single finds the entry even while it is hidden, so its visibility is what gets
            // compared, not its presence.
            Assert.Equal(shown, game.Panel<ShopPopupUI>().Node.GetComponentsInChildren<ShopPurchaseNoAds>().Single().Node.ActiveInTree);
        });
    }

    // The popup that brings a booster in names it, and the shop must sell it under that name.
    [Theory]
    [InlineData(BoosterType.Rollback, 3, "undo_5")]
    [InlineData(BoosterType.SideDeck, 5, "side_deck_5")]
    [InlineData(BoosterType.Shuffle, 7, "shuffle_5")]
    [InlineData(BoosterType.Magnet, 9, "magnet_5")]
    public void TheShopSellsABoosterUnderTheNameItWasIntroducedBy(BoosterType type, int unlockLevel, string id)
    {
        using var device = new Device().GiveBoostersMet().GiveSave(save =>
        {
            (save.Level, save.Tutorials) = (unlockLevel, ["WINSTREAK_INTRO"]);
            // GiveBoostersMet comes first, and then this one booster is locked again, so that its
            // popup is the one to appear at its unlock level.
            save.Boosters.Single(booster => booster.Type == type).Unlocked = false;
        });
        device.Play(game =>
        {
            // The first levels are played without the menu.
            if (UI.Controller.IsScreen<MainMenuUI>())
            {
                game.PutAwayPopups();
                game.Click<MainMenuUI>("Play");
            }
            // Gathered into an array while the popup is open, because its texts no longer count as
            // visible once it closes.
            string[] introduced = [.. Texts(game.WaitFor<BoosterPopupUI>().Node)];
            game.Click<BoosterPopupUI>("Claim");
            game.RunUntil(() => !game.Panel<BoosterPopupUI>().ActiveSelf);

            game.Click<WalletCoinsUI>("Coins");
            var sold = Texts(Item<ShopPurchaseReward>(game, id).Node);
            // Exactly one text may be shared, the name. None means the names differ, and two would
            // mean that some other wording also matches.
            Assert.Single(sold.Intersect(introduced));
        });

        static IEnumerable<string> Texts(Node node) =>
            node.Subtree().OfType<UiText>().Where(text => text.ActiveInTree && text.Text.Length > 0).Select(text => text.Text);
    }

    // Inside the shop tab the list ends above the tab bar; over a level, at the foot of the screen. At either end it fades out
    // in view, under no bar that would hide its edge and show the cards that scroll past it cut across.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shops_list_shows_between_its_header_and_the_tab_bar_however_far_it_is_scrolled(bool inTab)
    {
        using var device = new Device().GiveSave(save => (save.Level, save.Tutorials) = (Level, ["WINSTREAK_INTRO"]));
        device.Play(game =>
        {
            if (inTab)
            {
                game.PutAwayPopups();
                game.Click<MenuButtonsPanelUI>("Shop");
            }
            else
            {
                game.StartBoard();
                ShopPopupUI.Open();
            }
            game.RunFor(1);
            var list = game.Panel<ShopPopupUI>().Node.GetComponentInChildren<ScrollView>()!;
            foreach (var progress in (float[])[0, 0.33f, 0.66f, 1])
            {
                list.Progress = progress;
                // The new scroll position needs a frame to reach the layout before it is measured.
                game.Step();
                // LayoutBreaches must give an empty text; the scroll position stands on both sides
                // so that a failure tells where it happened.
                Assert.Equal($"at {progress:0.##}: ", $"at {progress:0.##}: {game.LayoutBreaches<ShopPopupUI>()}");
            }
        });
    }

    [Fact]
    public void OverALevelTheShopHasAClose() => Device.PlayOnce(game =>
    {
        game.StartBoard();
        game.Click<WalletCoinsUI>("Coins");
        game.Click<ShopPopupUI>("Close");
        game.RunUntil(() => !game.Panel<ShopPopupUI>().ActiveSelf);
        // Closing the shop must lead back to the level, not to the menu.
        Assert.True(UI.Controller.IsScreen<GameUI>());
    });

    [Fact]
    public void TheDailyGiftIsClaimedOnceAndThenCountsDown()
    {
        using var device = new Device().GiveSave(save => (save.Level, save.Coins) = (Level, 0));
        device.Play(game =>
        {
            ShopPopupUI.Open();
            game.Click<ShopPopupUI>("Claim");
            game.Click<RewardPopupUI>("Continue");
            // Both the popup and the flying rewards must be gone before the coins are checked.
            game.RunUntil(() => !game.Panel<RewardPopupUI>().ActiveSelf && !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf);

            Assert.Equal(50, game.Save.Coins);
            Assert.Equal(1, game.Save.DailyGiftIndex);
            Assert.False(Services.Get<PurchasesService>().IsGiftAvailable());
        });
        device.Play(game =>
        {
            ShopPopupUI.Open();
            game.Step(2);
            var gift = game.Panel<ShopPopupUI>().Node.GetComponentInChildren<DailyGift>()!;
            Assert.False(gift.Node.Subtree().OfType<UiNode>().Single(node => node.Name == "Claim").ActiveInTree);
            // The second launch comes moments after the claim, so the countdown reads just under
            // 20 hours. The labels are joined, so the time is found whichever of them holds it.
            Assert.Contains("19h 59m", string.Concat(gift.Node.Subtree().OfType<UiText>().Select(text => text.Text)));
            Assert.Equal(50, game.Save.Coins);
        });
    }

    [Fact]
    public void TheShopTabWearsADotUntilTheShopIsSeenAndThenWhileItsGiftWaits()
    {
        using var device = new Device().GiveSave(save => (save.Level, save.Tutorials) = (Level, ["WINSTREAK_INTRO"]));
        device.Play(game =>
        {
            game.PutAwayPopups();
            // The shop has not been opened yet, which alone is reason for the dot.
            Assert.True(ShopDot(game).ActiveInTree);
            game.Click<MenuButtonsPanelUI>("Shop");
            game.Click<ShopPopupUI>("Claim");
            game.Click<RewardPopupUI>("Continue");
            game.RunUntil(() => !game.Panel<RewardPopupUI>().ActiveSelf && !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf);
            game.Click<MenuButtonsPanelUI>("Menu");
            game.RunFor(1);
            // The shop is now seen and its gift taken, so neither reason for the dot is left.
            Assert.False(ShopDot(game).ActiveInTree);
        });
        // A day passes between launches, longer than the gift's wait of about 20 hours, so a new
        // gift brings the dot back.
        device.Advance(TimeSpan.FromDays(1));
        device.Play(game =>
        {
            game.PutAwayPopups();
            Assert.True(ShopDot(game).ActiveInTree);
        });
    }

    [Fact]
    public void A_gift_seen_in_the_shop_is_offered_once_though_the_game_is_killed_after()
    {
        using var device = new Device().GiveSave(save => (save.Level, save.Tutorials) = (Level, ["WINSTREAK_INTRO"]));
        // The same visit is made before the kill and after it, and each time exactly one
        // gift_offer must be found.
        device.PlayAndKill(SeeTheGiftOnce);
        device.Play(SeeTheGiftOnce);

        static void SeeTheGiftOnce(GameDriver game)
        {
            game.PutAwayPopups();
            game.Click<MenuButtonsPanelUI>("Shop");
            game.RunFor(1);
            Assert.Single(game.Tracked("gift_offer"));
        }
    }

    // The gift is granted as it is claimed: a game killed on its reward popup keeps it, and cannot claim it again.
    [Fact]
    public void ADailyGiftClaimedIsKeptByAGameKilledOnItsRewardPopup()
    {
        using var device = new Device().GiveSave(save => (save.Level, save.Tutorials) = (Level, ["WINSTREAK_INTRO"]));
        var coins = 0;
        device.PlayAndKill(game =>
        {
            game.PutAwayPopups();
            // Read before the claim and held in a plain number outside both sessions, so the
            // second launch can compare with it.
            coins = game.Save.Coins;
            game.Click<MenuButtonsPanelUI>("Shop");
            game.Click<ShopPopupUI>("Claim");
            // The session ends here with Continue untapped, so the coins must already have been
            // saved by the claim.
            game.WaitFor<RewardPopupUI>();
        });
        device.Play(game =>
        {
            var gift = Services.Get<RemoteService>().Data.Gift.DailyRewards![0];
            // Checked first, because the sum of coins below means nothing if the first gift is of
            // another kind.
            Assert.Equal(WalletType.Coins, gift.WalletType);
            Assert.Equal(coins + gift.Count, game.Save.Coins);
            Assert.False(Services.Get<PurchasesService>().IsGiftAvailable());
        });
    }

    // The shop's entries stand close together: a best buy's tag or a price that left its own entry would lie on the next one's
    // edge. Only the largest pack and the longest unlimited lives, the most for the money of their kinds, claim the best value.
    [Fact]
    public void EveryBestValueTagAndPriceLiesWithinItsOwnEntry()
    {
        using var device = new Device().GiveSave(save => (save.Level, save.Tutorials) = (Level, ["WINSTREAK_INTRO"]));
        device.Play(game =>
        {
            game.PutAwayPopups();
            game.Click<MenuButtonsPanelUI>("Shop");
            game.WaitFor<ShopPopupUI>();
            game.Step(2);
            var tagged = Items<ShopPurchaseItem>(game)
                .Select(item => (Entry: item.RectTransform.ScreenBounds, Tag: item.Node.Subtree().OfType<UiText>()
                    .SingleOrDefault(text => text.ActiveInTree && text.Text == Loomzy.Ui.Texts.Get("shop.best_value"))))
                .Where(found => found.Tag is not null)
                .ToList();

            // Order sorts the ids, so the expected ones are written in alphabetical order.
            Assert.Equal(["infinite_lives_24h", "pack_trunk"], Items<ShopPurchaseItem>(game)
                .Where(item => item.Purchase!.UseBestPrice).Select(item => item.Purchase!.PurchaseIDWithoutPrefix).Order());
            // Two purchases are marked as best price, and just as many tags must be in view.
            Assert.Equal(2, tagged.Count);
            var prices = Items<ShopPurchaseItem>(game).Select(item => (Entry: item.RectTransform.ScreenBounds, Plate: item.Node.Subtree()
                .OfType<UiNode>().Single(node => node.Name == "Buy").ScreenBounds));
            // The tag's parent is measured, so it is the plate behind the words that must fit, not
            // the words alone. Bounds are upright rectangles, so having both corners inside the
            // entry, widened by Slack, puts the whole plate inside: an overhang of 1 passes and
            // one of 3 fails.
            foreach (var (entry, plate) in tagged.Select(found => (found.Entry, ((UiNode)found.Tag!.Parent!).ScreenBounds)).Concat(prices))
                Assert.True(entry.Grow(Slack).Contains(plate.Min) && entry.Grow(Slack).Contains(plate.Max), $"{plate} leaves {entry}");
        });
    }

    /// <summary>
    /// Returns the tracker's node whether it shows or not, so callers check ActiveInTree for both
    /// answers.
    /// </summary>
    private static Node ShopDot(GameDriver game) =>
        game.Panel<MenuButtonsPanelUI>().Node.Subtree().OfType<UiNode>().Single(node => node.Name == "Shop")
            .GetComponentInChildren<NotificationTracker>()!.Node;

    /// <summary>
    /// Only entries in view count, and the query is lazy: each run over it looks at the shop as it
    /// then stands.
    /// </summary>
    private static IEnumerable<T> Items<T>(GameDriver game) where T : ShopPurchaseItem =>
        game.Panel<ShopPopupUI>().Node.GetComponentsInChildren<T>().Where(item => item.Node.ActiveInTree);

    /// <summary>
    /// Expects the shop to be open or opening. Single throws when the id is missing, hidden, sold
    /// twice or of another entry type than T.
    /// </summary>
    private static T Item<T>(GameDriver game, string id) where T : ShopPurchaseItem
    {
        game.WaitFor<ShopPopupUI>();
        game.Step(2);
        return Items<T>(game).Single(item => item.Purchase?.PurchaseIDWithoutPrefix == id);
    }

    private static void Buy(GameDriver game, ShopPurchaseItem item)
    {
        var buy = item.Node.Subtree().OfType<UiNode>().First(node => node.Name == "Buy");
        // Entries further down the list start out of view, so the price is scrolled to before it
        // is tapped.
        game.ScrollTo(buy);
        game.Click(buy);
        // Settles the sheet and returns without waiting for the rewards to land; callers wait for
        // their panel themselves.
        game.Pay();
    }

    /// <summary>
    /// Reads what the player sees, which can lag behind the save while rewards are still flying.
    /// </summary>
    private static string CoinsText(GameDriver game) =>
        game.Panel<WalletCoinsUI>().Node.Subtree().OfType<UiText>().First(text => text.ActiveInTree).Text;
}
