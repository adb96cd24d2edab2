using Loomzy.Cloud;
using Loomzy.Game.Tests.Ui.Road;
using Loomzy.TestHost;
using Newtonsoft.Json.Linq;

namespace Loomzy.Game.Tests.Economy.LiveEvents;

/// <summary>Serves the shipped offers file to the game, as the local server does, and moves through the menu.</summary>
internal static class LiveEventMoves
{
    /// <summary>The buttons that put a popup away, most likely first.</summary>
    private static readonly string[] WaysOut = ["Close", "Continue", "Collect", "Ok", "Spin"];

    public static OffersService Offers => Services.Get<OffersService>();

    /// <summary>A late player's device, with the lucky wheel kept shut so that its spins pay nothing into the sums.</summary>
    public static Device EventsDevice() =>
        EconomyMoves.DeviceAt(EconomyMoves.LateLevel)
            .GiveRemoteConfig("""{ "LuckyWheel": { "LuckyWheelAvailableOnLevel": 9999 } }""");

    public static BattlePassService Pass => Services.Get<BattlePassService>();

    public static LevelsRaceService Race => Services.Get<LevelsRaceService>();

    public static ProgressionRewardsService Chain => Services.Get<ProgressionRewardsService>();

    /// <summary>Wins levels, each seen through to the victory screen, where the season pass counts its keys.</summary>
    public static void WinWithKeys(this GameDriver game, int levels)
    {
        for (var level = 0; level < levels; level++)
        {
            game.PlayAndWin();
            GameEvents.OnScreenVictoryShowed.Invoke();
        }
    }

    public static void ServeShipped(this GameDriver game) => game.ServeShippedOffers();

    /// <summary>Serves the shipped offers and taps the menu tile of one, once the popups queued on the menu are closed.</summary>
    public static void OpenServedTile(this GameDriver game, string tile)
    {
        game.ServeShipped();
        game.CloseQueuedPopups();
        game.Click<MainMenuUI>(tile);
    }

    /// <summary>Serves the shipped offers with the chain's offer changed: its steps, its settings or its times.</summary>
    public static void ServeChain(this GameDriver game, Action<JObject> change)
    {
        var offers = JArray.Parse(game.ShippedOffers());
        change(offers.OfType<JObject>().First(offer => (int)offer["offerType"]! == ProgressionRewardsService.ProgressionOfferType));
        game.ServeOffers(offers.ToString());
    }

    /// <summary>Serves the shipped offers with a chain of these steps, as the server writes them.</summary>
    public static void ServeChainOf(this GameDriver game, string steps) => game.ServeChain(chain => chain["loot"] = JArray.Parse(steps));

    /// <summary>Clicks through every popup the menu queues until none is left open.</summary>
    public static void CloseQueuedPopups(this GameDriver game) => game.CloseQueuedPopupsUntil<SplashUI>();

    /// <summary>Closes the popups that the menu shows one after another, until the one wanted is up.</summary>
    public static void CloseQueuedPopupsUntil<T>(this GameDriver game) where T : PanelUI
    {
        // A popup with no way out for now, such as a wheel that spins, is waited for.
        for (var round = 0; round < 20; round++)
        {
            game.RunFor(0.5f);
            switch (UI.Controller.GetShowedPopups().FirstOrDefault(popup => !popup.PriorityData.Ignored))
            {
                case null or T:
                    return;
                case var popup when WayOut(popup) is { } button:
                    game.Click(button);
                    break;
            }

            game.RunFor(1.5f);
        }
    }

    /// <summary>
    /// Wins the level, builds on to the menu, and closes what the menu puts up until the one wanted is up, each popup once the
    /// flights of the one before it have landed.
    /// </summary>
    public static void WinToTheMenuUntil<T>(this GameDriver game) where T : PanelUI
    {
        game.WinLevel();
        game.GoOnFromVictory();
        game.WaitForNextScene();
        game.BuildAll();
        for (var round = 0; round < 3; round++)
        {
            game.RunUntil(() => !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf, description: "the menu's flights have landed");
            game.CloseQueuedPopupsUntil<T>();
        }
    }

    /// <summary>Joins the stage that waits, from the menu's race button, and goes back to the menu.</summary>
    public static void JoinRace(this GameDriver game)
    {
        game.CloseQueuedPopups();
        game.Click<MainMenuUI>("Race");
        game.Click<LevelsRaceStartPopupUI>("Join");
        game.Click<LevelsRaceUI>("Close");
        game.RunFor(1);
    }

    /// <summary>Waits for the finished race to come up in the menu, and goes on from it.</summary>
    /// <summary>Serves the shipped offers, joins the race, wins its first stage and takes its prize.</summary>
    public static void WinTheFirstRaceStage(this GameDriver game)
    {
        game.ServeShipped();
        game.JoinRace();
        game.PlayAndWin(3);
        game.ContinueFinishedRace();
        game.Click<RewardPopupUI>("Continue");
        game.RunFor(3);
    }

    public static void ContinueFinishedRace(this GameDriver game)
    {
        game.RunFor(2);
        game.CloseQueuedPopupsUntil<LevelsRaceUI>();
        game.RunFor(2);
        game.Click<LevelsRaceUI>("Continue");
    }

    /// <summary>Claims the next steps of the open chain one by one, each once the window has slid on.</summary>
    public static void ClaimChainSteps(this GameDriver game, int steps)
    {
        game.WaitFor<ProgressionRewardsPopupUI>();
        for (var step = 0; step < steps; step++)
        {
            game.Click(game.CurrentChainClaim());
            game.PayIfAsked();
            game.RunFor(4);
        }
    }

    /// <summary>The claim button of the step that is next to collect.</summary>
    public static UiNode CurrentChainClaim(this GameDriver game) =>
        game.WaitFor<ProgressionRewardsPopupUI>().Node.Subtree()
            .Where(node => node.ActiveInTree && node.GetComponent<ProgressionRewardItem>() is not null)
            .First(item => item.Subtree().Select(node => node.GetComponent<ZButton>()).Any(button => button is { Interactable: true }))
            .Subtree().OfType<UiNode>().First(node => node.Name == "Claim" && node.ActiveInTree);

    /// <summary>Signs the cloud in without a server behind it, and lets the menu ask for offers, which fails.</summary>
    public static void FailOffersFetch(this GameDriver game)
    {
        ((CloudClient)Services.Get<CloudService>().Client).IsInitialized = true;
        game.ExpectError("The offers could not be fetched");
        ServicesEvents.Init();
        game.RunFor(1);
        Assert.True(game.HasLogged("The offers could not be fetched"));
    }

    /// <summary>Lets the hint pop up, and asserts that it is on the screen, clear of all, and no farther from the node than its width.</summary>
    public static void AssertHintBeside(this GameDriver game, UiNode node)
    {
        game.RunFor(0.5f);
        var hint = game.Panel<QuickHintPopupUI>().ShownHint!.RectTransform;
        Assert.Equal("", game.LayoutBreaches<QuickHintPopupUI>());
        Assert.True(Vector2.Distance(hint.ScreenCenter, node.ScreenCenter) < node.Size.X, $"the hint at {hint.ScreenCenter} is far from {node.ScreenCenter}");
    }

    /// <summary>Comes back to the menu with a season on, and follows the tour into the pass, past its rules.</summary>
    /// <param name="beforeTheTour">Runs once the season has started, before the menu offers the tour.</param>
    public static BattlePassUI StartPassTour(this GameDriver game, Action? beforeTheTour = null)
    {
        game.OpenPassRules(beforeTheTour);
        game.Click<BattlePassTutorialPopupUI>("Close");
        game.RunFor(2);
        return game.WaitFor<BattlePassUI>();
    }

    /// <summary>Comes back to the menu with a season on, and follows the tour into the pass, up to its rules.</summary>
    /// <inheritdoc cref="StartPassTour" path="/param"/>
    public static BattlePassTutorialPopupUI OpenPassRules(this GameDriver game, Action? beforeTheTour = null)
    {
        game.ServeShipped();
        beforeTheTour?.Invoke();
        game.CloseQueuedPopups();
        GameEvents.OnScreenMenuShowed.Invoke();
        game.WaitFor<TutorialMaskUI>();
        game.RunFor(1);
        game.TapAt(game.Panel<MainMenuUI>().BattlePassTutorial.ScreenCenter);
        return game.WaitFor<BattlePassTutorialPopupUI>();
    }

    private static UiNode? WayOut(PanelUI popup) =>
        WaysOut.SelectMany(name => popup.Node.Subtree().OfType<UiNode>().Where(node => node.Name == name && node.ActiveInTree))
            .FirstOrDefault(EngineDriver.CanReach);
}
