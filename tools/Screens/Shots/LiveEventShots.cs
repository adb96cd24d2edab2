using Zelvo.UI.BattlePass;

namespace Loomzy.Tools;

/// <summary>The season pass, the levels race, the progression chain and the simple offer, as the shipped offers bring them.</summary>
internal sealed class LiveEventShots : IShots
{
    private const int LateLevel = 21;

    private static BattlePassService Pass => Services.Get<BattlePassService>();

    private static LevelsRaceService Race => Services.Get<LevelsRaceService>();

    public static void MenuWithEvents(Studio studio)
    {
        Served(studio, game =>
        {
            Win(game, 3);
            PutPopupsAway(game);
            studio.Shoot<MainMenuUI>(game, "events");
        });
    }

    public static void SeasonPass(Studio studio)
    {
        Served(studio, game =>
        {
            Win(game, 7);
            PutPopupsAway(game);
            game.Click<MainMenuUI>("BattlePass");
            studio.Shoot<BattlePassUI>(game);
            var free = game.WaitFor<BattlePassUI>().Node.Subtree().OfType<UiNode>().First(node => node.Name == "Free");
            game.ScrollTo(free);
            game.Click(free);
            game.Click<RewardPopupUI>("Continue");
            game.RunFor(2);
            // Back to the top of the list, where the claimed step shows whole.
            game.Scroll(game.Panel<BattlePassUI>().Node.Subtree().OfType<UiNode>().First(node => node.GetComponent<ScrollView>() is not null), 10);
            game.RunFor(1);
            studio.Shoot<BattlePassUI>(game, "claimed");
            game.Click<BattlePassUI>("Hint");
            studio.Shoot<BattlePassTutorialPopupUI>(game);
            UI.Controller.HidePopup<BattlePassTutorialPopupUI>();
            game.RunFor(1);
            game.Click<BattlePassUI>("Activate");
            studio.Shoot<BattlePassOfferPopupUI>(game);
            game.Click<BattlePassOfferPopupUI>("Purchase");
            game.Pay();
            studio.Shoot<BattlePassPurchasedPopupUI>(game);
        });
    }

    /// <summary>The season pass tour: the finger on the menu's pass button, then on the first reward to claim with the hint beside it.</summary>
    public static void SeasonPassTour(Studio studio)
    {
        Served(studio, game =>
        {
            PutPopupsAway(game);
            GameEvents.OnScreenMenuShowed.Invoke();
            game.WaitFor<TutorialMaskUI>();
            studio.Shoot<TutorialMaskUI>(game, "pass-button", 1);
            game.TapAt(game.Panel<MainMenuUI>().BattlePassTutorial.ScreenCenter);
            game.Click<BattlePassTutorialPopupUI>("Close");
            game.RunFor(2);
            studio.Shoot<TutorialMaskUI>(game, "pass-claim", 0.6f);
        });
    }

    public static void LivesWithThePass(Studio studio)
    {
        Served(studio, game =>
        {
            Win(game, 1);
            PutPopupsAway(game);
            Services.Get<LivesService>().AddLives(-2);
            UI.Controller.ShowPopup<LivesPopupUI>();
            studio.Shoot<LivesPopupUI>(game, "pass", settleSeconds: 0.6f);
        });
    }

    public static void SeasonPassBank(Studio studio)
    {
        Served(studio, game =>
        {
            var season = Storages.Get<BattlePassStorage>().Data.Save;
            season.Purchased = true;
            season.Level = Pass.MaxStagesKeys + Pass.BankMaxKeys;
            PutPopupsAway(game);
            UI.Controller.ShowPopup<BattlePassUI>(parameters: new BattlePassUI.Parameters(false));
            studio.Shoot<BattlePassUI>(game, "bank", settleSeconds: 2);
            game.Click<BattlePassUI>("BankHint");
            studio.Shoot<BattlePassBonusBankTutorialPopupUI>(game);
            game.Click<BattlePassBonusBankTutorialPopupUI>("Ok");
            game.RunFor(1);
            game.Click<BattlePassUI>("Bank");
            studio.Shoot<BattlePassClaimBankPopupUI>(game);
        });
    }

    public static void SeasonEnd(Studio studio)
    {
        Served(studio, game => Win(game, 16));
        studio.Device.Advance(TimeSpan.FromDays(6));
        studio.Play(game =>
        {
            game.ServeShippedOffers();
            PutPopupsAway(game, until: popup => popup is BattlePassEndRewardsPopupUI);
            studio.Shoot<BattlePassEndRewardsPopupUI>(game);
        });
    }

    /// <summary>
    /// The race joined, its rules, and its finish: a player who reaches the line takes a rival with them, so two ducks stand
    /// level on it and the crown tells the winner.
    /// </summary>
    public static void LevelsRace(Studio studio)
    {
        Served(studio, game =>
        {
            PutPopupsAway(game);
            game.Click<MainMenuUI>("Race");
            studio.Shoot<LevelsRaceStartPopupUI>(game);
            game.Click<LevelsRaceStartPopupUI>("Join");
            game.JumpClock(TimeSpan.FromMinutes(12));
            Win(game, 1);
            game.RunFor(2);
            studio.Shoot<LevelsRaceUI>(game, settleSeconds: 3);
            game.Click<LevelsRaceUI>("Info");
            studio.Shoot<LevelsRaceTutorPopupUI>(game);
            UI.Controller.HidePopup<LevelsRaceTutorPopupUI>();
            Win(game, 2);
            PutPopupsAway(game, until: popup => popup is LevelsRaceUI);
            studio.Shoot<LevelsRaceUI>(game, "won", settleSeconds: 3);
        });
    }

    /// <summary>The race's tile on the menu with the player ahead: its place badge wears the crown, and its stage tag reads.</summary>
    public static void RaceTileLeading(Studio studio)
    {
        Served(studio, game =>
        {
            JoinRace(game);
            Win(game, 1);
            PutPopupsAway(game);
            studio.Shoot<MainMenuUI>(game, "race-leading");
        });
    }

    public static void LevelsRaceLost(Studio studio)
    {
        Served(studio, game =>
        {
            JoinRace(game);
            Win(game, 1);
            game.JumpClock(TimeSpan.FromHours(1));
            PutPopupsAway(game, until: popup => popup is LevelsRaceUI);
            game.RunFor(2);
            game.Click<LevelsRaceUI>("Continue");
            studio.Shoot<LevelsRaceFailPopupUI>(game);
            UI.Controller.HidePopup<LevelsRaceFailPopupUI>();
            UI.Controller.ShowPopup<LevelsRaceReloadPopupUI>();
            studio.Shoot<LevelsRaceReloadPopupUI>(game);
        });
    }

    /// <summary>A level lost while a race runs: the revive popup's second page says that giving up falls behind in it.</summary>
    public static void ReviveInARace(Studio studio)
    {
        studio.Device.GiveBoostersMet();
        Served(studio, game =>
        {
            JoinRace(game);
            game.RunFor(1);
            game.StartBoard(RoadShots.NoMatches);
            game.LoseLevel();
            game.WaitFor<RevivePopupUI>();
            game.RunFor(0.5f);
            game.Click<RevivePopupUI>("Close");
            studio.Shoot<RevivePopupUI>(game, "race");
        });
    }

    public static void ProgressionChain(Studio studio)
    {
        Served(studio, game =>
        {
            PutPopupsAway(game);
            game.Click<MainMenuUI>("Chain");
            studio.Shoot<ProgressionRewardsPopupUI>(game);
            var claim = game.WaitFor<ProgressionRewardsPopupUI>().Node.Subtree().OfType<UiNode>()
                .First(node => node.Name == "Claim" && node.ActiveInTree && EngineDriver.CanReach(node));
            game.Click(claim);
            studio.Shoot<ProgressionRewardsPopupUI>(game, "claimed", settleSeconds: 4);
        });
    }

    /// <summary>The shipped simple offer: a card of four rewards, two rows of two, that is the best buy.</summary>
    public static void SimpleOffer(Studio studio)
    {
        Served(studio, game =>
        {
            PutPopupsAway(game);
            game.Click<MainMenuUI>("Offer");
            studio.Shoot<OfferPopupUI>(game);
        });
    }

    /// <summary>The same offer once it has been taken and the server serves it again.</summary>
    public static void SimpleOfferBought(Studio studio)
    {
        Served(studio, game =>
        {
            PutPopupsAway(game);
            game.Click<MainMenuUI>("Offer");
            var pack = game.WaitFor<OfferPopupUI>().Node.Subtree().OfType<UiNode>().First(node => node.Name == "Pack");
            game.Click(pack.Subtree().OfType<UiNode>().First(node => node.GetComponent<ZButton>() is not null));
            game.Pay();
            game.RunFor(3);
            game.ServeShippedOffers();
            PutPopupsAway(game);
            game.Click<MainMenuUI>("Offer");
            studio.Shoot<OfferPopupUI>(game, "bought");
        });
    }

    /// <summary>A late player on a fresh install, served the shipped offers.</summary>
    private static void Served(Studio studio, Action<GameDriver> script)
    {
        studio.Device.GiveSave(save => (save.Level, save.Coins) = (LateLevel, 1240)).GiveSave(Homes.LivedIn);
        studio.Play(game =>
        {
            game.ServeShippedOffers();
            script(game);
        });
    }

    private static void Win(GameDriver game, int levels)
    {
        for (var level = 0; level < levels; level++)
        {
            ServicesEvents.Init();
            ServicesEvents.Victory();
            GameEvents.OnScreenVictoryShowed.Invoke();
        }
    }

    /// <summary>Joins the stage that waits, from the menu's race tile, and goes back to the menu.</summary>
    private static void JoinRace(GameDriver game)
    {
        PutPopupsAway(game);
        game.Click<MainMenuUI>("Race");
        game.Click<LevelsRaceStartPopupUI>("Join");
        game.Click<LevelsRaceUI>("Close");
    }

    /// <summary>Closes what the menu queued, one popup after another, until none is left or the one wanted is up.</summary>
    private static void PutPopupsAway(GameDriver game, Func<PopupUI, bool>? until = null)
    {
        for (var round = 0; round < 12; round++)
        {
            game.RunFor(0.5f);
            var popup = UI.Controller.GetShowedPopups().FirstOrDefault(shown => !shown.PriorityData.Ignored);
            if (popup is null || until?.Invoke(popup) == true)
                return;
            popup.Hide(animated: false);
        }
    }
}
