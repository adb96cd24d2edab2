/*
 * Plays levels to defeat through the game driver and checks what the defeat screens offer, what
 * going on costs and what giving up loses. Most tests build their device with LateDevice and reach
 * the revive popup with Lose. From there they either pay or watch an ad to go on, or press Close
 * page by page until LevelFailPopupUI shows. Tests of what outlasts the game play the same device
 * twice, so that the second start reads the save left by the first. The helpers at the end read
 * only what is active in the tree.
 */
using System.Runtime.CompilerServices;
using Loomzy.TestHost;
using static Loomzy.Game.Tests.Economy.LiveEvents.LiveEventMoves;

namespace Loomzy.Game.Tests.Ui.Defeat;

public sealed class DefeatTests
{
    /// <summary>
    /// LateDevice writes this level into the save first, and a test's own change may then replace
    /// it.
    /// </summary>
    private const int Level = 14;
    /// <summary>
    /// Nine coils of nine different colours in one row, so that no picks can match and the deck
    /// only fills. It has seven places here: r, o, y, g, t and b leave one free, and v takes it.
    /// </summary>
    private const string NoMatches = "r o y g t b v p w";

    /// <summary>
    /// A hard level shows HardOffer with or without an earlier loss. FailOffer needs a LoseRate of
    /// 1, and HardOffer then takes its place instead of joining it: hard with one loss expects
    /// HardOffer alone.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "")]
    [InlineData(false, 1, "FailOffer")]
    [InlineData(true, 0, "HardOffer")]
    [InlineData(true, 1, "HardOffer")]
    public void A_defeat_offers_a_hard_levels_pack_before_the_fail_offer_which_waits_for_a_loss(bool hard, int losses, string pages)
    {
        using var device = LateDevice(save => save.LoseRate = losses);
        device.Play(game =>
        {
            Lose(game, hard);
            Assert.Equal(pages, ShownPages(game));
            // A single page has no dots, so this holds in the cases with an offer too.
            Assert.Empty(ShownDots(game));
        });
    }

    [Fact]
    public void A_taken_fail_offer_revives_and_is_not_offered_again_in_the_same_level()
    {
        using var device = LateDevice(save => save.LoseRate = 1);
        device.Play(game =>
        {
            Lose(game);
            // Single also checks that only one pack is active, so the click below cannot land on
            // another offer.
            var offer = game.Panel<DefeatUI>().Node.GetComponentsInChildren<ShopPurchasePack>().Single(pack => pack.Node.ActiveInTree);
            game.Click(offer.Button!);
            game.Pay();
            game.WaitFor<GameUI>();
            game.Settle();
            // The purchase is counted in the level's context and the revive has moved three coils
            // to the side deck.
            Assert.Equal((1, 3), (game.Level.Context.FailOfferBoughtCount, game.SideDeckLetters.Length));

            // The second loss falls in the same level, where the bought count is already 1, so the
            // revive popup comes without the offer.
            game.LoseLevel();
            game.WaitFor<RevivePopupUI>();
            Assert.Equal("", ShownPages(game));
        });
    }

    [Fact]
    public void With_the_season_pass_on_sale_the_offers_are_pages_with_a_dot_each()
    {
        using var device = EventsDevice().GiveBoostersMet().GiveSave(save => save.LoseRate = 1);
        device.Play(game =>
        {
            game.ServeShipped();
            game.CloseQueuedPopups();
            // Stops the test here if the pass is not on sale, so that a missing PassOffer page
            // below can only come from the defeat screen.
            Assert.True(Pass is { IsActive: true, IsPurchased: false });
            Lose(game);
            Assert.Equal("FailOffer PassOffer", ShownPages(game));
            Assert.Equal(2, ShownDots(game).Length);

            // Going on for coins takes both pages away, though neither offer was bought.
            game.Click<RevivePopupUI>("ReviveCoins");
            game.WaitFor<GameUI>();
            Assert.Equal("", ShownPages(game));
        });
    }

    [Fact]
    public void Declining_walks_through_every_page_of_what_is_lost_before_the_level_fails()
    {
        // The streak is needed for the WinstreakRewardsItem page; with it the list has three
        // pages.
        using var device = LateDevice(save => save.WinStreak = 2);
        device.Play(game =>
        {
            Lose(game);
            var revive = game.Panel<RevivePopupUI>();
            var list = revive.Node.GetComponentInChildren<ReviveItemsList>()!;
            Assert.Equal(3, list.PagesCount);
            // The array is in the order in which the pages must come. Each Close turns one page,
            // and only the third, pressed on LosedRewardsItem, lets the level fail.
            foreach (var page in new[] { typeof(SideDeckItem), typeof(WinstreakRewardsItem), typeof(LosedRewardsItem) })
            {
                // Gives the list time to bring the page into view before its centre is tested.
                game.RunFor(1.1f);
                Assert.True(list.Rect.Contains(PageOf(list, page).Rect.ScreenCenter), $"{page.Name} is in view");
                Assert.False(game.Panel<LevelFailPopupUI>().IsShowed());
                // What is lost says how much: the threads the level would have paid, and the heart it took.
                if (page == typeof(LosedRewardsItem))
                {
                    // The caption is filtered out, which leaves the two amounts in tree order. The
                    // coil count is read from the running level, so the test does not depend on
                    // how much this level pays.
                    Assert.Equal([$"{GameController.Instance!.LevelCoils}", "1"], PageOf(list, page).Node.Subtree().OfType<UiText>()
                        .Where(text => text.ActiveInTree && text.Text != Texts.Get("revive.lose")).Select(text => text.Text));
                }
                game.Click<RevivePopupUI>("Close");
            }

            game.WaitFor<LevelFailPopupUI>();
            // Three presses of Close still make one tracked event, since the first two only turned
            // pages.
            Assert.Single(game.Tracked("revive_window_closed"));
            Assert.False(game.Level.InRevive);
        });
    }

    [Fact]
    public void Without_the_play_on_revive_the_popup_previews_the_revive_and_coins_confirm_it()
    {
        using var device = LateDevice(save => save.Coins = 1000).GiveRemoteConfig("""{ "Lives": { "PlayOnUpdateLevel": -1 } }""");
        device.Play(game =>
        {
            // The preview moves coils as soon as the deck is full: the last tap is not waited out.
            game.StartBoard(NoMatches);
            game.Pick("roygtb");
            // The seventh different colour takes the last free place and so loses the level.
            game.Tap(game.FreeCoils.First(coil => coil.Id == ThreadColors.IdOf('v')));
            game.WaitFor<RevivePopupUI>();
            var revive = game.Panel<RevivePopupUI>();
            var list = revive.Node.GetComponentInChildren<ReviveItemsList>()!;
            var preview = PageOf(list, typeof(RevivePreviewItem));
            Assert.True(list.Rect.Contains(preview.Rect.ScreenCenter));
            // The preview has one image, and it shows the very texture that the level's deck
            // camera draws into, not a copy of the decks.
            Assert.Same(game.Level.GameDeckRT!.Sprite, preview.Node.Subtree().OfType<UiImage>().Single().Sprite);
            Assert.False(revive.Node.Subtree().OfType<UiNode>().Single(node => node.Name == "ReviveAd").ActiveInTree);
            Assert.True(game.Level.InRevive);

            // Lets the preview run for a while first, so that paying has to cope with coils it has
            // already moved.
            game.RunFor(1.5f);
            game.Click<RevivePopupUI>("ReviveCoins");
            game.WaitFor<GameUI>();
            game.RunUntil(() => !game.Level.InRevive);
            // Seven coils were picked: the revive leaves one aside and six in the deck, so the
            // preview's own moves have added nothing.
            Assert.Equal((6, 1), (game.DeckLetters.Length, game.SideDeckLetters.Length));
        });
    }

    // An ad's undo while the revive's preview moves the last coil aside and back, as in about half of such revives the ad ends
    // with the coil aside: the preview puts its coils back first, and the undo takes the last pick back from wherever it stands.
    // No coil is then in two places, whichever beat the preview was on. In the second board the last pick is linked, and its
    // second coil went to the front of the side deck, where the preview puts its own.
    [Theory]
    [InlineData("r o y g t b v p w", true)]
    [InlineData("r o y g t b v p w", false)]
    [InlineData("r o y g t b v&1 p&1 w", true)]
    [InlineData("r o y g t b v&1 p&1 w", false)]
    public void An_ads_undo_during_the_revives_preview_takes_the_last_pick_back_whichever_beat_it_is_on(string board, bool aside)
    {
        // Payers and non-payers have separate parameter lists; both get the same entry, so the
        // undo applies whichever group the player falls into.
        using var device = LateDevice(_ => { }).GiveRemoteConfig("""
            { "Lives": { "PlayOnUpdateLevel": -1, "PlayOnParamsPayer": [{ "AdsUndoApply": true }], "PlayOnParamsNotPayer": [{ "AdsUndoApply": true }] } }
            """);
        device.Play(game =>
        {
            game.StartBoard(board);
            game.Pick("roygtb");
            game.Tap(game.FreeCoils.First(coil => coil.Id == ThreadColors.IdOf('v')));
            var revive = game.WaitFor<RevivePopupUI>();
            // Picks the beat of the preview. StartsWith is used because the side deck need not be
            // empty without v: on the linked board v takes the seventh place and p goes aside, so
            // the side deck starts with v only while the preview holds v there.
            game.RunUntil(() => game.SideDeckLetters.StartsWith('v') == aside, description: aside ? "the coil is aside" : "the coil is back");
            game.RunFor(0.3f);

            // Called directly instead of through the ad button, so that the revive lands on the
            // chosen beat and not whenever an ad would end.
            revive.ReviveUsed(isAds: true, increaseReviveCounter: true);
            game.Settle();

            // Cells without a coil are dropped by OfType, and the letters are sorted before
            // comparing, so the position of a coil on the board does not matter.
            var onBoard = game.Level.Grid.Items.Select(item => item.GetObj<Coil>()).OfType<Coil>().Select(coil => ThreadColors.LetterOf(coil.Id));
            // The undo returns v, and on the linked board p with it. Beside w, which was never
            // picked, that makes pvw on both boards, with the first six picks still in the deck.
            Assert.Equal(("pvw", "roygtb", ""), (string.Concat(onBoard.Order()), game.DeckLetters, game.SideDeckLetters));
            Assert.False(game.Level.InRevive);
        });
    }

    // A level in progress is not kept when the game closes, so the coins paid to go on in it come back at the next start; once
    // the level has been lost for good, or left, they are spent.
    [Theory]
    [InlineData("killed", 1000)]
    [InlineData("closed", 1000)]
    [InlineData("lost for good", 850)]
    [InlineData("left", 850)]
    public void The_coins_paid_to_go_on_come_back_at_the_next_start_unless_the_level_ended(string end, int coins)
    {
        using var device = LateDevice(save => save.Coins = 1000);
        // Runs within the first start and ends it in the way the case names; for killed and closed
        // it stops in the middle of the level.
        Action<GameDriver> reviveAndEnd = game =>
        {
            Lose(game);
            game.Click<RevivePopupUI>("ReviveCoins");
            game.WaitFor<GameUI>();
            game.Settle();
            // The revive costs 150, so 850 is left while the level goes on, in all four cases.
            // Only the next start decides whether the 150 come back.
            Assert.Equal(850, game.Save.Coins);
            if (end == "lost for good")
            {
                game.LoseLevel();
                var fail = game.Panel<LevelFailPopupUI>();
                // The number of pages depends on what there is to lose, so Close is pressed until
                // the fail popup shows.
                while (!fail.IsShowed())
                {
                    // What giving up loses is a page each, walked through before the level fails.
                    game.Click<RevivePopupUI>("Close");
                    game.RunFor(1.1f);
                }
            }
            else if (end == "left")
            {
                game.Click<GameUI>("Settings");
                game.WaitFor<SettingsUI>();
                game.Click<SettingsUI>("QuitLevel");
                game.WaitForNextScene();
                game.WaitFor<MainMenuUI>();
            }
        };
        // Only the closed case ends through Play. The lost and left cases are killed as well, so
        // their 850 must already be settled in the save when the level ends.
        if (end == "closed")
            device.Play(reviveAndEnd);
        else
            device.PlayAndKill(reviveAndEnd);

        device.Play(game => Assert.Equal(coins, game.Save.Coins));
    }

    // A revive for coins that also gives a booster is undone whole when the game closed in its level: the booster goes with the
    // coins that came back, or each such close would give one away. A level lost for good, or left, keeps both spent.
    [Theory]
    [InlineData("killed", 1000, 0)]
    [InlineData("left", 850, 1)]
    public void A_revives_booster_goes_back_with_its_coins_when_the_game_closed_in_its_level(string end, int coins, int gained)
    {
        // Both groups get the same entry, so the revive gives one Shuffle for coins whichever
        // applies.
        using var device = LateDevice(save => save.Coins = 1000).GiveRemoteConfig("""
            { "Lives": {
                "PlayOnParamsPayer": [{ "BoosterType": "Shuffle", "BoostersByCoins": 1, "SideDeckCoilsByCoins": 3 }],
                "PlayOnParamsNotPayer": [{ "BoosterType": "Shuffle", "BoostersByCoins": 1, "SideDeckCoilsByCoins": 3 }] } }
            """);
        // Carries the count from the first start to the second, so the test compares against
        // whatever number of boosters the device began with.
        var before = new StrongBox<int>();
        Action<GameDriver> reviveAndEnd = game =>
        {
            before.Value = Services.Get<BoostersService>().Count(BoosterType.Shuffle);
            Lose(game);
            game.Click<RevivePopupUI>("ReviveCoins");
            game.WaitFor<GameUI>();
            game.Settle();
            game.RunFor(1.5f);
            // Proves that the coins were taken and the booster given before the game ends;
            // otherwise the killed case could pass without anything to undo.
            Assert.Equal((850, before.Value + 1), (game.Save.Coins, Services.Get<BoostersService>().Count(BoosterType.Shuffle)));
            if (end == "left")
            {
                game.Click<GameUI>("Settings");
                game.WaitFor<SettingsUI>();
                game.Click<SettingsUI>("QuitLevel");
                game.WaitForNextScene();
                game.WaitFor<MainMenuUI>();
            }
        };
        device.PlayAndKill(reviveAndEnd);

        // Killed expects 1000 coins and the starting count; left expects 850 and one more than
        // that count.
        device.Play(game =>
            Assert.Equal((coins, before.Value + gained), (game.Save.Coins, Services.Get<BoostersService>().Count(BoosterType.Shuffle))));
    }

    /// <summary>
    /// Losing takes a heart, so Restart with 5 hearts plays again, while with 1 none is left and it
    /// leads to the menu. Close leads to the menu at level 14, but at level 2 it opens the level
    /// scene again, without raising OnLevelRestarted.
    /// </summary>
    [Theory]
    [InlineData("Restart", 5, Level, EngineConstants.START_LEVEL_INDEX, 1)]
    [InlineData("Restart", 1, Level, EngineConstants.MENU_LEVEL_INDEX, 0)]
    [InlineData("Close", 5, Level, EngineConstants.MENU_LEVEL_INDEX, 0)]
    [InlineData("Close", 5, 2, EngineConstants.START_LEVEL_INDEX, 0)]
    public void A_failed_level_is_played_again_while_hearts_last_and_left_for_the_menu_once_the_build_is_open(
        string button, int hearts, int level, int scene, int restarts)
    {
        using var device = LateDevice(save => save.Level = level);
        // The regeneration clock starts at the device's present time, so no time already passed
        // can add a heart to the number given.
        device.GiveStorage<LivesStorage>(lives => (lives.Data.LivesCount, lives.Data.LastHeartRegenStartTime) = (hearts, device.Now.ToUnixTimeSeconds()));
        device.Play(game =>
        {
            var restarted = 0;
            GameEvents.OnLevelRestarted += () => restarted++;
            Lose(game);
            var fail = game.Panel<LevelFailPopupUI>();
            while (!fail.IsShowed())
            {
                game.Click<RevivePopupUI>("Close");
                game.RunFor(1.1f);
            }

            game.Click<LevelFailPopupUI>(button);
            game.WaitForNextScene();
            game.WaitForScene();
            Assert.Equal((scene, restarts), (game.SceneIndex, restarted));
        });
    }

    [Fact]
    public void The_revives_coins_stay_up_when_the_shop_that_its_coins_opened_is_closed()
    {
        // Without coins the ReviveCoins button cannot pay and opens the shop instead.
        using var device = LateDevice(save => save.Coins = 0);
        device.Play(game =>
        {
            Lose(game);
            var coins = UI.Controller.GetPart<WalletCoinsUI>();
            Assert.True(coins.IsShowed());

            game.Click<RevivePopupUI>("ReviveCoins");
            var shop = game.WaitFor<ShopPopupUI>();
            game.Click<ShopPopupUI>("Close");
            game.RunUntil(() => !shop.ActiveSelf);
            // One more frame after the shop has gone, so that anything its closing does to the
            // coins has happened before the checks.
            game.Step();

            Assert.True(game.Panel<RevivePopupUI>().IsShowed());
            Assert.True(coins.IsShowed() && coins.Node.ActiveInTree, "the revive lost its coins");
            // A later sibling is drawn over an earlier one, so being active is not enough: the
            // coins must also come after the popup.
            Assert.True(coins.Node.SiblingIndex > game.Panel<RevivePopupUI>().Node.SiblingIndex, "the coins are under the revive");
        });
    }

    // The first revive of a level moves three coils for coins and two for an ad.
    [Theory]
    [InlineData("ReviveCoins", 3)]
    [InlineData("ReviveAd", 2)]
    public void Each_way_to_go_on_moves_as_many_coils_aside_as_the_popup_says(string button, int aside)
    {
        using var device = LateDevice(save => save.Coins = 1000);
        device.Play(game =>
        {
            Lose(game);
            // Read before the click, while the popup is still up. The one text names both amounts,
            // so it is checked in full for either button.
            var said = Description(game);
            Assert.StartsWith(Texts.Get("revive.description_coils", 3), said);
            Assert.Contains(Texts.Get("revive.free_coils", 2), said);

            game.Click<RevivePopupUI>(button);
            if (button == "ReviveAd")
                game.WatchAd();
            game.WaitFor<GameUI>();
            game.Settle();
            Assert.Equal(aside, game.SideDeckLetters.Length);
        });
    }

    [Fact]
    public void A_revive_with_the_streaks_extra_place_says_it_moves_that_coil_too_and_takes_the_place_off_what_a_leave_loses()
    {
        // A streak of 3 gives the deck its extra place, on which the rest of the test depends.
        using var device = LateDevice(save =>
        {
            (save.Coins, save.WinStreak) = (1000, 3);
            save.Tutorials.Add("WINSTREAK_CELL");
        });
        device.Play(game =>
        {
            game.StartBoard(NoMatches);
            var deck = game.Level.Deck;
            // The place is added after the board opens and a reminder popup goes with it; losing
            // earlier would test a deck of the usual length.
            game.RunUntil(() => deck.PlacesCount > deck.StartPlacesCount && !game.Panel<WinstreakReminderPopupUI>().ActiveSelf);
            game.LoseLevel();
            game.WaitFor<RevivePopupUI>();
            var said = Description(game);
            // Three coils for paying with coins and one more for the extra place make four.
            Assert.StartsWith(Texts.Get("revive.description_coils", 4), said);
            Assert.EndsWith(Texts.Get("revive.bonus_place"), said);
            Assert.Contains(Texts.Get("revive.coils", 4), Shown(game.Panel<RevivePopupUI>().Node.GetComponentInChildren<SideDeckItem>()!.Node));

            game.Click<RevivePopupUI>("ReviveCoins");
            game.WaitFor<GameUI>();
            game.Settle();
            // The fourth coil went aside and the deck is back to its starting length, so the extra
            // place is used up.
            Assert.Equal((4, deck.StartPlacesCount), (game.SideDeckLetters.Length, deck.PlacesCount));

            game.Click<GameUI>("Settings");
            game.Click<SettingsUI>("QuitLevel");
            var streak = game.WaitFor<LevelQuitConfirmationPopupUI>().Node.GetComponentInChildren<WinstreakRewardsItem>()!;
            Assert.True(streak.Node.ActiveInTree);
            // The streak's page still shows, but without the slot picture, as the place is already
            // gone and leaving cannot lose it.
            Assert.DoesNotContain(
                streak.Node.Subtree().OfType<UiImage>(), image => image.ActiveInTree && image.Sprite == Art.DeckSlot);
        });
    }

    // Before the build opens a level costs no heart, nor does the level that opens it, and unlimited lives that run when the
    // level starts spare it, even if they run out before it is lost. Neither the revive's list of what giving up loses nor
    // the failed level shows a heart that was not taken.
    [Theory]
    [InlineData(2, false, false, false, false)]
    [InlineData(3, false, false, false, false)]
    [InlineData(Level, false, false, true, false)]
    [InlineData(Level, true, false, false, true)]
    [InlineData(Level, true, true, false, false)]
    public void The_failed_level_shows_a_heart_lost_only_where_one_was_taken(
        int level, bool unlimitedAtStart, bool unlimitedRunOut, bool lost, bool unlimited)
    {
        using var device = LateDevice(save => save.Level = level);
        // Lasts one hour from the device's time, so the jump of two hours below is sure to pass
        // its end.
        if (unlimitedAtStart)
            device.GiveStorage<LivesStorage>(lives => lives.Data.InfiniteLivesUntilTime = device.Now.AddHours(1).ToUnixTimeSeconds());
        device.Play(game =>
        {
            var hearts = Services.Get<LivesService>().GetCurrentLivesCount();
            Lose(game);
            if (unlimitedRunOut)
                game.JumpClock(TimeSpan.FromHours(2));
            var fail = game.Panel<LevelFailPopupUI>();
            var heartOnRevive = false;
            while (!fail.IsShowed())
            {
                // Gathers over all the pages, since the broken heart may stand on any one of them.
                heartOnRevive |= Sprites(game.Panel<RevivePopupUI>().Node).Contains(Art.HeartBroken);
                game.Click<RevivePopupUI>("Close");
                game.RunFor(1.1f);
            }

            var shown = Sprites(fail.Node);
            // The value lost is compared twice, for the fail popup and for the revive's pages, so
            // the two must agree. In the last case unlimited lives have run out: neither heart may
            // show, and the count stays as it was.
            Assert.Equal((lost, unlimited, lost), (shown.Contains(Art.HeartBroken), shown.Contains(Art.HeartInfinite), heartOnRevive));
            Assert.Equal(lost ? hearts - 1 : hearts, Services.Get<LivesService>().GetCurrentLivesCount());
        });

        // Hidden images are left out, because a popup may hold a heart in its tree without showing
        // it.
        static List<Sprite?> Sprites(Node node) =>
            [.. node.Subtree().OfType<UiImage>().Where(image => image.ActiveInTree).Select(image => image.Sprite)];
    }

    [Fact]
    public void The_race_page_of_a_revive_stands_its_flag_under_its_words_inside_its_page()
    {
        using var device = EventsDevice().GiveBoostersMet();
        device.Play(game =>
        {
            game.ServeShipped();
            // The race has to be joined before the loss for the revive to list its page.
            game.JoinRace();
            Lose(game);
            var list = game.Panel<RevivePopupUI>().Node.GetComponentInChildren<ReviveItemsList>()!;
            var page = PageOf(list, typeof(ReviveSwimRaceItem));
            // Close turns the pages until the race's own is in view, wherever it stands among
            // those before the last press.
            while (!list.Rect.Contains(page.Rect.ScreenCenter))
            {
                game.Click<RevivePopupUI>("Close");
                game.RunFor(1.1f);
            }

            var words = page.Node.Subtree().OfType<UiText>().Single(text => text.ActiveInTree).ScreenBounds;
            var flag = page.Node.Subtree().OfType<UiImage>().Single(image => image.Sprite == Art.RaceFlag).ScreenBounds;
            // Y grows upwards, so the top of the flag may at most touch the bottom of the words.
            Assert.True(flag.Max.Y <= words.Min.Y, $"the flag {flag} reaches into the words {words}");
            // Half a unit of slack keeps rounding at the page's edge from failing the test.
            var room = page.Rect.ScreenBounds.Grow(0.5f);
            Assert.True(room.Contains(flag.Min) && room.Contains(flag.Max), $"the flag {flag} leaves the page {room}");
        });
    }

    /// <summary>
    /// The change runs after the level is set, so it can replace it, as save.Level = level does in
    /// some tests. The caller disposes the device.
    /// </summary>
    private static Device LateDevice(Action<GameStorage.GameStorageData> change) =>
        new Device().GiveBoostersMet().GiveSave(save =>
        {
            save.Level = Level;
            change(save);
        });

    /// <summary>
    /// Starts the board, loses it and returns with the revive popup open. For a hard level the list
    /// must be replaced between opening the board and losing, and it takes the level's index plus
    /// one.
    /// </summary>
    private static void Lose(GameDriver game, bool hard = false)
    {
        game.StartBoard(NoMatches);
        // The board's own level order is in place only once it is open.
        if (hard)
            Services.Get<RemoteService>().Levels.HardLevels = [Services.Get<LevelsService>().GetLevelIndex(Level) + 1];
        game.LoseLevel();
        game.WaitFor<RevivePopupUI>();
        game.RunFor(0.5f);
    }

    /// <summary>
    /// Finds the text by its English wording, so changing those words in the texts breaks this
    /// helper. Single fails if no active text, or more than one, has them.
    /// </summary>
    private static string Description(GameDriver game) =>
        game.Panel<RevivePopupUI>().Node.Subtree().OfType<UiText>().Single(text => text.ActiveInTree && text.Text.Contains("coils aside")).Text;

    private static IEnumerable<string> Shown(Node node) =>
        node.Subtree().OfType<UiText>().Where(text => text.ActiveInTree).Select(text => text.Text);

    /// <summary>
    /// The or patterns form one test of the name, and the active check applies to all three names.
    /// Names come in tree order, which is why a test can expect FailOffer before PassOffer.
    /// </summary>
    private static string ShownPages(GameDriver game) =>
        string.Join(" ", game.Panel<DefeatUI>().Node.Subtree().OfType<UiNode>()
            .Where(node => node.Name is "HardOffer" or "FailOffer" or "PassOffer" && node.ActiveInTree)
            .Select(node => node.Name));

    /// <summary>
    /// The Dots node itself must exist even when no dot shows, or Single throws; only its direct
    /// children are counted.
    /// </summary>
    private static UiNode[] ShownDots(GameDriver game) =>
        [.. game.Panel<DefeatUI>().Node.Subtree().OfType<UiNode>().Single(node => node.Name == "Dots")
            .Children.OfType<UiNode>().Where(dot => dot.ActiveInTree)];

    /// <summary>
    /// Compares the exact type, so a page of a derived type does not match, and each type asked for
    /// must occur once in the list.
    /// </summary>
    private static ReviveUiItem PageOf(ReviveItemsList list, Type type) =>
        list.Node.GetComponentsInChildren<ReviveUiItem>().Single(page => page.GetType() == type);
}
