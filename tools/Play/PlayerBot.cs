using Zelvo.UI.Leaderboards;

namespace Loomzy.Tools;

/// <summary>
/// Plays the game as a player would, by clicks alone: the levels, the victory, the build, the menu, a revive or giving up, no
/// hearts, and whatever pops up. Each decision is made on what the screen shows, with a seeded whim where a player could go
/// either way. It fails on a balance below zero and on a screen that nothing moves on; the driver fails on any logged error.
/// </summary>
/// <param name="carelessness">The odds that the player's mind is elsewhere for a level, which is then lost as often as not.</param>
/// <param name="tally">How often each thing happened, by name, over every run that shares it.</param>
internal sealed partial class PlayerBot(GameDriver game, Random whims, double carelessness, Dictionary<string, int> tally)
{
    /// <summary>Longer than any transition, the splash, an ad or a reward's flight takes.</summary>
    private const float StuckSeconds = 15;

    /// <summary>What the game reports as a level's reward is multiplied.</summary>
    private const string Doubled = "double_reward";

    /// <summary>Plays until the level after <paramref name="lastLevel"/> is reached and the game rests on a menu or a fresh board.</summary>
    public void PlayThrough(int lastLevel)
    {
        var doubledBefore = game.Tracked(Doubled).Count;
        var waited = 0f;
        while (game.Save.Level <= lastLevel || !IsAtRest())
        {
            if (Act())
            {
                waited = 0;
                Balances.Check();
                continue;
            }

            game.Step();
            waited += EngineDriver.FrameSeconds;
            if (waited > StuckSeconds)
                throw new DriverException($"Nothing moved the game on for {StuckSeconds} s: {Showing()}.");
        }

        if (game.Tracked(Doubled).Count - doubledBefore is > 0 and var doubled)
            Count("reward doubled", doubled);
    }

    /// <summary>What is on the screen, for a report.</summary>
    public string Showing()
    {
        var popups = Popups.Showing().Select(popup => popup.GetType().Name);
        var screen = UI.Controller.GetCurrentScreen()?.GetType().Name ?? "no screen";
        var level = GameController.Instance is { IsLive: true } live
            ? $", level {live.Level} {(live.AcceptsMoves ? "taking" : "taking no")} moves with {game.FreeCoils.Count} free coils and \"{game.DeckLetters}\" in the deck"
            : "";
        return $"scene {game.SceneIndex}, {screen}{level}, popups [{string.Join(", ", popups)}]";
    }

    /// <summary>Makes one move, if the screen offers one now.</summary>
    private bool Act()
    {
        if (game.IsAdShown)
        {
            game.WatchAd();
            return true;
        }

        if (Services.Get<SceneService>().IsLoading)
        {
            game.WaitForScene();
            return true;
        }

        // A press that buys (a popup's Buy while its close is still on its way) puts up the store's sheet: this player pays
        // nothing.
        if (game.PaymentSheet is not null)
        {
            game.CancelPayment();
            Count("payments declined");
            return true;
        }

        if (Popups.Covering().FirstOrDefault() is { } popup)
            return popup.IsInteractable && Answer(popup);

        var screen = UI.Controller.GetCurrentScreen();
        if (screen is not VictoryUI)
            _doubles = null;
        var moved = screen switch
        {
            VictoryUI victory when victory.IsInteractable => GoOn(victory),
            MetagameUI build when build.IsInteractable => Build(build),
            MainMenuUI menu when menu.IsInteractable => StartNext(menu),
            ShopUI or LeaderboardsUI => GoHome(),
            GameUI when GameController.Instance is { IsLive: true, AcceptsMoves: true } => PlayLevel(),
            _ => false,
        };
        if (moved)
            _pressesInARow = 0;
        return moved;
    }

    private bool IsAtRest() =>
        !Services.Get<SceneService>().IsLoading
        && !game.IsAdShown
        && (UI.Controller.GetCurrentScreen() is MainMenuUI { IsInteractable: true }
            || GameController.Instance is { IsLive: true, AcceptsMoves: true } level && level.Deck.CoilsCount() == 0);

    private bool Chance(double odds) => whims.NextDouble() < odds;

    private void Count(string what, int times = 1) => tally[what] = tally.GetValueOrDefault(what) + times;

    /// <summary>Clicks the named node of the panel, if a press would reach it now and it would take the press.</summary>
    private bool Press(PanelUI panel, string name)
    {
        if (Popups.Reachable(panel, name) is not { } node || !TakesPresses(node))
            return false;
        game.Click(node);
        return true;
    }

    /// <summary>
    /// A button that is locked, as the victory's are through its intro, does nothing when pressed: pressing it is no move, and
    /// must not keep the bot from seeing that nothing moves the game on.
    /// </summary>
    private static bool TakesPresses(UiNode node) => node.GetComponent<Button>() is not { CanBeClicked: false };
}
