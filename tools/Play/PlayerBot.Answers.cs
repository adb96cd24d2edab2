using Zelvo.UI.Leaderboards;

namespace Loomzy.Tools;

// The player's answer to each screen and popup of the road between levels.
partial class PlayerBot
{
    /// <summary>The most presses a popup may take before it goes: a wheel takes a spin, taps while it turns, and then a close.</summary>
    private const int MostPressesOnAPopup = 20;

    /// <summary>The most presses on popups between two moves on a screen: popups that keep opening each other go round.</summary>
    private const int MostPressesOnPopupsInARow = 60;

    /// <summary>How long a player looks at a popup after pressing it, before pressing again.</summary>
    private const float PressPauseSeconds = 0.5f;

    /// <summary>Longer than a button's delay before it asks for its ad.</summary>
    private const float AdWaitSeconds = 2;

    private PopupUI? _answering;

    /// <summary>Whether the player means to double the reward of the victory on the screen; undecided until one is.</summary>
    private bool? _doubles;
    private int _presses;
    private int _pressesInARow;

    private bool Answer(PopupUI popup)
    {
        var pressed = popup switch
        {
            RevivePopupUI revive => Revive(revive),
            LevelFailPopupUI fail => Press(fail, LivesHere() && Chance(0.5) ? "Restart" : "Close"),
            LivesPopupUI lives => Refill(lives),
            TutorialMaskUI mask => TapHole(mask),
            ShopPopupUI shop => Press(shop, "Close") || GoHome(),
            HardLevelUI => false,
            // The page of the leagues tab: a look at the table, then home by the tab bar.
            LeaderboardsPopupUI => GoHome(),
            _ => Press(Popups.WayOn(popup)),
        };
        if (!pressed)
            return false;

        if (popup != _answering)
            Count(popup.GetType().Name);
        (_presses, _answering) = popup == _answering ? (_presses + 1, popup) : (1, popup);
        if (_presses > MostPressesOnAPopup)
            throw new DriverException($"{popup.GetType().Name} is still up after {MostPressesOnAPopup} presses.");
        if (++_pressesInARow > MostPressesOnPopupsInARow)
            throw new DriverException($"Popups went round for {MostPressesOnPopupsInARow} presses, the last {popup.GetType().Name}.");
        return true;
    }

    /// <summary>For coins when they are there, else sometimes for an ad; or no, page by page, to the level fail.</summary>
    private bool Revive(RevivePopupUI revive)
    {
        var coins = Services.Get<WalletService>().CanBuy(WalletType.Coins, Services.Get<LivesService>().GetReviveCost());
        if (coins && Chance(0.5) && Press(revive, "ReviveCoins"))
        {
            Count("revived for coins");
            return true;
        }

        if (Chance(0.3) && Press(revive, "ReviveAd"))
        {
            Count("revived for an ad");
            return true;
        }

        return Press(revive, "Close");
    }

    /// <summary>Out of hearts: a refill for coins, a heart for an ad, or close and wait.</summary>
    private bool Refill(LivesPopupUI lives)
    {
        if (!LivesHere() && Chance(0.5) && (Press(lives, "Refill") || Press(lives, "Ad")))
        {
            Count("hearts refilled");
            return true;
        }

        return Press(lives, "Close");
    }

    private bool Press(UiNode node)
    {
        if (!EngineDriver.CanReach(node) || !TakesPresses(node))
            return false;
        game.Click(node);
        game.RunFor(PressPauseSeconds);
        return true;
    }

    /// <summary>A tutorial takes only a tap in its hole, once it has one; a hole off the screen leaves a player nothing to tap.</summary>
    private bool TapHole(TutorialMaskUI mask)
    {
        if (mask.Hole.Size == Vector2.Zero)
            return false;
        if (!new Box(Vector2.Zero, Screen.Size).Contains(mask.Hole.Center))
            throw new DriverException($"The tutorial points off the screen, at {mask.Hole.Center}: {Showing()}.");
        game.TapAt(mask.Hole.Center);
        return true;
    }

    /// <summary>
    /// Goes on from the won level, sometimes doubling the reward for an ad first: the player makes up their mind as the screen
    /// comes up, presses Multiply once it takes a press, and waits for the ad it asks for, which comes a moment after the press.
    /// The doublings are counted from what the game reported, not from the presses.
    /// </summary>
    private bool GoOn(VictoryUI victory)
    {
        _doubles ??= Chance(0.2);
        if (_doubles == true && Press(victory, "Multiply"))
        {
            _doubles = false;
            game.RunUntil(() => game.IsAdShown, AdWaitSeconds, "the ad that Multiply asks for is up");
            return true;
        }

        return Press(victory, "Next");
    }

    /// <summary>Taps the location while threads flow into it, then goes on to the menu.</summary>
    private bool Build(MetagameUI build)
    {
        if (Press(build, "Next"))
            return true;
        if (MenuController.Instance.Builder.IsBuilding || !Press(build, "Background"))
            return false;
        Count("taps on the build");
        return true;
    }

    /// <summary>Plays the next level; out of hearts, asks for more or waits for the next one.</summary>
    private bool StartNext(MainMenuUI menu)
    {
        if (LivesHere())
            return Press(menu, "Play");
        if (Chance(0.5))
            return Press(UI.Controller.GetPart<WalletHeartsUI>(), "Hearts");

        game.JumpClock(TimeSpan.FromSeconds(Math.Max(Services.Get<LivesService>().GetCurrentTimerTimeLeft(), 0) + 1));
        game.Step();
        Count("waited for hearts");
        return true;
    }

    /// <summary>Leaves a tab of the menu, such as the shop's, for the menu's own by the tab bar.</summary>
    private bool GoHome() => Press(UI.Controller.GetPart<MenuButtonsPanelUI>(), $"{MenuButtonType.Menu}");

    private bool PlayLevel()
    {
        var whim = Chance(carelessness) ? LevelBot.Careless : LevelBot.Careful;
        var outcome = new LevelBot(game, whim).Play();
        Count($"level {outcome.ToString().ToLowerInvariant()}");
        if (outcome == LevelBot.Outcome.Stuck)
            throw new DriverException($"No move left with room in the deck: {Showing()}.");
        return true;
    }

    private static bool LivesHere() => Services.Get<LivesService>().HasLives();
}
