using Zelvo.UI.BattlePass;
using Zelvo.UI.Leaderboards;

namespace Loomzy.Tools;

// The flows, each from a save at a level, step by step as a player takes them.
partial class FlowKills
{
    /// <summary>The first saved level that opens on the menu: the flows that begin there start from it at the least.</summary>
    private const int MenuLevel = 4;

    /// <summary>The first level at which the lucky wheel turns.</summary>
    private const int WheelLevel = 6;

    /// <summary>A board of one coil of each colour, which fills the deck with no match.</summary>
    private const string NoMatches = "r o y g t b v p w";

    /// <summary>The scroll from one page of a revive's list to the next.</summary>
    private const float PageSeconds = 1.1f;

    /// <summary>A device starts on a Wednesday: six days on, the week the season was served in is over.</summary>
    private static readonly TimeSpan SeasonOver = TimeSpan.FromDays(6);

    private static IEnumerable<Flow> Flows(int level)
    {
        yield return new Flow("a victory", device => device.GiveSave(save => save.Level = level), 1,
        [
            game => game.PutAwayPopups(),
            game =>
            {
                game.StartBoard();
                game.WinLevel();
                game.WaitFor<VictoryUI>();
            },
            game =>
            {
                var victory = game.WaitFor<VictoryUI>();
                game.Click<VictoryUI>("Next");
                if (victory.IsLeaderboardUnlocked)
                    game.RunUntil(() => victory.IsShowLeaderboard, description: "the win has been counted into the league");
            },
            game =>
            {
                // Before the leagues open, the first Next leaves the victory.
                if (game.Panel<VictoryUI>().IsLeaderboardUnlocked)
                    game.Click<VictoryUI>("Next");
            },
            game => game.RunFor(SettleSeconds),
        ]);

        yield return new Flow("a piggy bank's break", device => device.GiveSave(save => (save.Level, save.PiggyBankCoins) = (Math.Max(level, MenuLevel), 600)), 3,
        [
            game => game.PutAwayPopups(),
            game =>
            {
                game.Click<MainMenuUI>("PiggyBankTile");
                game.WaitFor<PiggyBankUI>();
            },
            game => game.Click<PiggyBankUI>("Break"),
            game =>
            {
                game.Pay();
                game.WaitFor<PiggyBankOpenUI>();
            },
            game =>
            {
                game.RunFor(ContinueLockSeconds + 0.1f);
                game.Click<PiggyBankOpenUI>("Continue");
            },
            game =>
            {
                game.RunFor(ContinueLockSeconds + 0.1f);
                game.Click<PiggyBankOpenUI>("Continue");
            },
            game => game.RunFor(SettleSeconds),
        ]);

        yield return new Flow("the daily gift", device => device.GiveSave(save => (save.Level, save.Tutorials) = (Math.Max(level, MenuLevel), ["WINSTREAK_INTRO"])), 1,
        [
            game =>
            {
                game.PutAwayPopups();
                game.Click<MenuButtonsPanelUI>("Shop");
                game.WaitFor<ShopPopupUI>();
            },
            game =>
            {
                game.Click<ShopPopupUI>("Claim");
                game.WaitFor<RewardPopupUI>();
            },
            game => game.Click<RewardPopupUI>("Continue"),
            game => game.RunFor(SettleSeconds),
        ]);

        yield return new Flow("a league's gift", device => device.GiveSave(save => save.Level = Math.Clamp(level, LeagueOpenLevel, Levels)), 1,
        [
            game =>
            {
                game.RunUntil(() => Services.Get<LeaderboardsService>().LeaderboardData.CurrentLeague == 0, description: "the first league has been joined");
                game.OpenLeagues();
            },
            game =>
            {
                game.Click(game.Panel<LeaderboardsPopupUI>().Roadmap.Node.Subtree().OfType<UiNode>().First(node => node.Name == "Medal"));
                game.WaitFor<RewardPopupUI>();
            },
            game => game.Click<RewardPopupUI>("Continue"),
            game => game.RunFor(SettleSeconds),
        ]);

        yield return new Flow("a bundle bought in the shop", device => device.GiveSave(save => (save.Level, save.Tutorials) = (Math.Max(level, MenuLevel), ["WINSTREAK_INTRO"])), 2,
        [
            game =>
            {
                game.PutAwayPopups();
                game.Click<MenuButtonsPanelUI>("Shop");
            },
            game => TapPrice(game, "pack_pouch"),
            game => game.Pay(),
            LetTheRewardsLand,
        ]);

        yield return new Flow("a booster bought in a level", device => device.GiveSave(save => (save.Level, save.Coins) = (Math.Max(level, MenuLevel), 0)), 3,
        [
            game =>
            {
                game.PutAwayPopups();
                game.StartBoard();
            },
            // With none left and no coins to buy one, a booster's tap opens the shop over the level. The side deck, as undo and
            // shuffle are offered for an ad instead from level 10.
            game => game.Click(UI.Controller.GetPart<BoostersPanelUI>().Node.Subtree().OfType<UiNode>()
                .First(node => node.Name == nameof(BoosterType.SideDeck))),
            game => TapPrice(game, "side_deck_5"),
            game => game.Pay(),
            LetTheRewardsLand,
            game =>
            {
                game.Click<ShopPopupUI>("Close");
                game.RunFor(SettleSeconds);
            },
        ]);

        yield return new Flow("a gold spin of the lucky wheel", device => device.GiveSave(save =>
            (save.Level, save.Tutorials, save.LuckyWheelWins, save.LuckyWheelIndex) = (Math.Max(level, WheelLevel), ["WINSTREAK_INTRO"], 10, 3)), 2,
        [
            game =>
            {
                // The wheel comes up as the win that fills it would bring it.
                game.PutAwayPopups();
                UI.Controller.ShowPopup<LuckyWheelPopupUI>();
                game.Click<LuckyWheelPopupUI>("Spin");
                game.Click<RewardPopupUI>("Continue");
                LetTheRewardsLand(game);
            },
            game =>
            {
                game.Click<LuckyWheelPopupUI>("GoldSpin");
                game.RunUntil(() => game.PaymentSheet is not null, description: "the payment sheet is up");
            },
            game => game.Pay(),
            game => game.WaitFor<RewardPopupUI>(),
            game => game.Click<RewardPopupUI>("Continue"),
            LetTheRewardsLand,
        ]);

        yield return new Flow("a season pass's claim", device => RunASeason(device, level, keys: 2), 1,
        [
            OpenThePass,
            game =>
            {
                game.Click(game.Panel<BattlePassUI>().Node.Subtree().OfType<UiNode>().First(node => node.Name == "Free" && node.ActiveInTree));
                game.WaitFor<RewardPopupUI>();
            },
            game => game.Click<RewardPopupUI>("Continue"),
            LetTheRewardsLand,
        ]);

        yield return new Flow("a season pass's bank", device => RunASeason(device, level, keys: pass => pass.MaxStagesKeys + pass.BankMaxKeys), 1,
        [
            OpenThePass,
            game =>
            {
                // The pass scrolls down to its bank once every stage is passed.
                game.RunFor(SettleSeconds);
                game.Click<BattlePassUI>("Bank");
                game.WaitFor<BattlePassClaimBankPopupUI>();
            },
            game => game.Click<BattlePassClaimBankPopupUI>("Collect"),
            game => game.Click<RewardPopupUI>("Continue"),
            LetTheRewardsLand,
        ]);

        yield return new Flow("a levels race's prize", device => WinARaceStage(device, level), 1,
        [
            game =>
            {
                game.ServeShippedOffers();
                game.PutAwayPopups();
                game.Click<MainMenuUI>("Race");
                game.WaitFor<LevelsRaceUI>();
                game.RunFor(ContinueLockSeconds);
            },
            game =>
            {
                game.Click<LevelsRaceUI>("Continue");
                game.WaitFor<RewardPopupUI>();
            },
            game => game.Click<RewardPopupUI>("Continue"),
            LetTheRewardsLand,
        ]);

        // The coins paid to go on are the game's only once the level ends: until it is given up, a closed game gives them back.
        yield return new Flow("a revive bought for coins", device => device.GiveSave(save => (save.Level, save.Coins) = (Math.Max(level, MenuLevel), 1000)), 4,
        [
            game =>
            {
                game.PutAwayPopups();
                game.StartBoard(NoMatches);
            },
            game =>
            {
                game.LoseLevel();
                game.WaitFor<RevivePopupUI>();
            },
            game =>
            {
                game.Click<RevivePopupUI>("ReviveCoins");
                game.WaitFor<GameUI>();
                game.Settle();
            },
            game =>
            {
                game.LoseLevel();
                game.WaitFor<RevivePopupUI>();
            },
            GiveUp,
            game =>
            {
                game.Click<LevelFailPopupUI>("Close");
                game.WaitForNextScene();
                game.RunFor(SettleSeconds);
            },
        ]);

        yield return new Flow("a season's end", device => EndASeason(device, level), 0,
        [
            game =>
            {
                game.ServeShippedOffers();
                PutAwayPopupsBefore<BattlePassEndRewardsPopupUI>(game);
            },
            game => game.Click<BattlePassEndRewardsPopupUI>("Collect"),
            LetTheRewardsLand,
        ]);

        yield return new Flow("a league's end with a promotion", device => PromoteAtTheWeeksEnd(device, level), 0,
        [
            game => game.WaitFor<LeaderboardsResultPopupUI>(),
            game =>
            {
                game.RunFor(1);
                game.Click<LeaderboardsResultPopupUI>("Continue");
                game.WaitFor<LeaderboardsPromotionPopupUI>();
            },
            game => game.Click<LeaderboardsPromotionPopupUI>("Close"),
            game => game.RunFor(SettleSeconds),
        ]);
    }

    /// <summary>A week won at the top of the first league, over by the next start.</summary>
    private static void PromoteAtTheWeeksEnd(Device device, int level)
    {
        device.GiveSave(save => save.Level = Math.Clamp(level, LeagueOpenLevel, Levels));
        device.Play(game =>
        {
            var league = Services.Get<LeaderboardsService>();
            game.RunUntil(() => league.LeaderboardData.CurrentLeague == 0, description: "the first league has been joined");
            for (var win = 0; win < TrophiesForPromotion; win++)
                league.OnVictoryScreenNext(league.TrophiesPerLevel, 0);
        });
        device.Advance(Week);
    }

    /// <summary>
    /// A season won up to the stage of its first skin, whose week is over by the next start: the season's end then hands over
    /// what it left.
    /// </summary>
    private static void EndASeason(Device device, int level)
    {
        RunASeason(device, level, keys: pass => pass.GetKeysCount(
            Array.FindIndex(pass.Stages, stage => stage.Free.Concat(stage.Paid).Any(reward => reward.WalletType == WalletType.Skin))));
        device.Advance(SeasonOver);
    }

    /// <summary>
    /// A season with the premium track, won up to these keys, none of them claimed; its tours already taken, and its bank already
    /// shown once the stages were passed.
    /// </summary>
    private static void RunASeason(Device device, int level, Func<BattlePassService, int> keys)
    {
        device.GiveSave(save => (save.Level, save.Tutorials) =
            (Math.Max(level, MenuLevel), ["WINSTREAK_INTRO", BattlePassTutorial.TutorialId, BattlePassBonusBankTutorial.TutorialId]));
        device.Play(game =>
        {
            game.ServeShippedOffers();
            var pass = Services.Get<BattlePassService>();
            var season = Storages.Get<BattlePassStorage>().Data.Save;
            (season.Purchased, season.Level, season.IsBankPromoted) = (true, keys(pass), true);
            Storages.Save<BattlePassStorage>();
        });
    }

    /// <summary>Walks through the pages of what giving up loses, each a tap, until the level has failed.</summary>
    private static void GiveUp(GameDriver game)
    {
        var fail = game.Panel<LevelFailPopupUI>();
        while (!fail.IsShowed())
        {
            game.Click<RevivePopupUI>("Close");
            game.RunFor(PageSeconds);
        }
        game.WaitFor<LevelFailPopupUI>();
    }

    /// <summary>The first stage of the day's levels race joined and won, its prize not yet taken.</summary>
    private static void WinARaceStage(Device device, int level)
    {
        device.GiveSave(save => (save.Level, save.Tutorials) = (Math.Max(level, MenuLevel), ["WINSTREAK_INTRO"]));
        device.Play(game =>
        {
            game.ServeShippedOffers();
            var race = Services.Get<LevelsRaceService>();
            game.RunUntil(() => race.GetLevelsRaceCurrentState() == LevelsRaceService.LevelsRaceState.Ready, description: "a stage waits to be joined");
            race.StartLevelsRace();
            var stage = race.GetCurrentStageSave();
            stage.UserData.Points = stage.StageSettings.PointsCount;
            game.RunUntil(() => race.GetLevelsRaceCurrentState() == LevelsRaceService.LevelsRaceState.Finished, description: "the stage is won");
        });
    }

    /// <summary>The season's offer served, the pass opened from its tile on the menu.</summary>
    private static void OpenThePass(GameDriver game)
    {
        game.ServeShippedOffers();
        game.PutAwayPopups();
        game.Click<MainMenuUI>("BattlePass");
        game.WaitFor<BattlePassUI>();
    }

    private static void RunASeason(Device device, int level, int keys) => RunASeason(device, level, _ => keys);

    /// <summary>Waits for the shop's lists and taps the price of one entry; the store's sheet comes up.</summary>
    private static void TapPrice(GameDriver game, string id)
    {
        game.WaitFor<ShopPopupUI>();
        game.RunFor(SettleSeconds);
        var item = game.Panel<ShopPopupUI>().Node.GetComponentsInChildren<ShopPurchaseItem>()
            .Single(item => item.Node.ActiveInTree && item.Purchase?.PurchaseIDWithoutPrefix == id);
        var price = item.Node.Subtree().OfType<UiNode>().First(node => node.Name == "Buy");
        game.ScrollTo(price);
        game.Click(price);
        game.RunUntil(() => game.PaymentSheet is not null, description: "the payment sheet is up");
    }

    private static void LetTheRewardsLand(GameDriver game)
    {
        game.RunUntil(() => !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf, description: "the rewards have flown in");
        game.RunFor(SettleSeconds);
    }

    /// <summary>Puts away whatever the menu shows first, until the popup wanted is up.</summary>
    private static void PutAwayPopupsBefore<T>(GameDriver game) where T : PopupUI
    {
        game.RunFor(SettleSeconds);
        for (var turn = 0; turn < OwedTurns && UI.Controller.GetCurrentPopup() is { } popup && popup.IsShowed() && popup is not T; turn++)
        {
            UI.Controller.HideCurrentPopup();
            game.RunFor(SettleSeconds);
        }
        game.WaitFor<T>();
    }
}
