/*
 * Drives the game through a level's screens, from the HUD and booster unlocks to victory, defeat,
 * revive and quitting, and photographs them. Where a starting state is needed, the method puts a
 * save or remote settings on the device before Play boots the game. The script then brings the
 * level to the wanted moment and calls Shoot: the form with a panel type throws when that panel is
 * not shown, the form with a name writes whatever is on the screen.
 */
using Loomzy.TestHost;

namespace Loomzy.Tools;

/// <summary>The screens of a level's road: the HUD, its boosters, and the ends of a level.</summary>
internal sealed class RoadShots : IShots
{
    /// <summary>A board of nine colours in a row: nothing matches, so the deck fills and the level is lost.</summary>
    public const string NoMatches = "r o y g t b v p w";

    public static void Hud(Studio studio)
    {
        studio.Device.GiveSave(save =>
        {
            save.Level = 12;
            save.Coins = 340;
            // The zero puts a booster that is unlocked but used up in the same row as stocked
            // ones.
            save.Boosters = Unlocked(rollbacks: 3, sideDecks: 1, shuffles: 0, magnets: 2);
        });
        studio.Play(game =>
        {
            game.StartLevel(LevelShots.Board);
            studio.Shoot(game, nameof(GameUI));
        });
    }

    /// <summary>
    /// No save is given, so this is the game as a fresh device boots it. The name is only a file
    /// name here: nothing checks that the tutorial panel is shown.
    /// </summary>
    public static void FirstLevel(Studio studio) => studio.Play(game => studio.Shoot(game, nameof(UITutorial)));

    public static void Unlocking(Studio studio)
    {
        studio.Device.GiveSave(save => save.Level = 3);
        studio.Play(game =>
        {
            game.StartBoard();
            studio.Shoot<BoosterPopupUI>(game, settleSeconds: 1.2f);
            // The popup has to be claimed first, or it would still cover the booster row in the
            // next picture.
            game.Click<BoosterPopupUI>("Claim");
            studio.Shoot(game, "GameUI-locked-boosters");
        });
    }

    /// <summary>The first level that hands out a booster, its piece's hint standing above the row.</summary>
    public static void HintAboveTheBoosters(Studio studio)
    {
        studio.Device.GiveSave(save => save.Level = 3);
        studio.Play(game =>
        {
            // Unlike Unlocking, this starts no board itself and waits for the popup to come up
            // after the boot.
            game.WaitFor<BoosterPopupUI>();
            game.Click<BoosterPopupUI>("Claim");
            studio.Shoot(game, "UITutorial-boosters", settleSeconds: 1f);
        });
    }

    public static void UnlockingTheSideTray(Studio studio)
    {
        studio.Device.GiveSave(save =>
        {
            save.Level = 5;
            // Only rollback is saved as unlocked, which leaves the side deck still to be handed
            // out when the board starts.
            save.Boosters = [new() { Type = BoosterType.Rollback, Count = 1, Unlocked = true }];
        });
        studio.Play(game =>
        {
            game.StartBoard();
            studio.Shoot<BoosterPopupUI>(game, "side-deck", settleSeconds: 1f);
        });
    }

    public static void Hard(Studio studio)
    {
        // The list names level 1 because no save is given and the fresh device starts there.
        studio.Device.GiveRemoteLevels("""{ "HardLevels": [1] }""");
        studio.Play(game =>
        {
            game.StartBoard();
            studio.Shoot<HardLevelUI>(game, settleSeconds: 0.3f);
        });
    }

    public static void Victory(Studio studio)
    {
        studio.Device.GiveSave(save => (save.Level, save.Boosters) = (12, Unlocked(1, 1, 1, 1)));
        studio.Play(game =>
        {
            game.StartBoard();
            game.WinLevel();
            studio.Shoot<VictoryUI>(game);
        });
    }

    public static void VictoryMultiplied(Studio studio)
    {
        studio.Device.GiveSave(save => (save.Level, save.Boosters) = (4, Unlocked(1, 1, 1, 1)));
        studio.Play(game =>
        {
            game.StartBoard();
            game.WinLevel();
            game.WaitFor<VictoryUI>();
            // Gives the victory panel a second of game time before its button is clicked.
            game.RunFor(1);
            game.Click<VictoryUI>("Multiply");
            game.WatchAd();
            // The short settle takes the picture 0.35 seconds after the ad, not after the usual
            // full second.
            studio.Shoot<VictoryUI>(game, "multiplied", settleSeconds: 0.35f);
        });
    }

    public static void VictoryLeague(Studio studio)
    {
        WinIntoTheLeague(studio, game => studio.Shoot<VictoryUI>(game, "league", settleSeconds: 0.5f));
    }

    /// <summary>The trophies of a watched ad, doubled beside their multiplier and counted into the player's row.</summary>
    public static void VictoryLeagueMultiplied(Studio studio)
    {
        WinIntoTheLeague(studio, game =>
        {
            game.Click<VictoryUI>("Multiply");
            game.WatchAd();
            var list = game.Panel<VictoryUI>().LeaderboardList;
            // Waits for the score itself, since the ad's reward reaches the row some time after
            // the ad: at 10 trophies per level the row must read 20. Single throws unless exactly
            // one row is the player's.
            game.RunUntil(() => list.Items.Single(row => row.IsMe).Score == 2 * Services.Get<LeaderboardsService>().TrophiesPerLevel,
                description: "the doubled trophies are in the player's row");
            // Two waits are needed. Before the sorting begins IsSorting is already false, so
            // waiting only for its end would pass at once and picture the row in its old place.
            game.RunUntil(() => list.IsSorting, description: "the row is sorted in");
            game.RunUntil(() => !list.IsSorting, description: "the row is sorted in");
            studio.Shoot<VictoryUI>(game, "league-multiplied", settleSeconds: 0.2f);
        });
    }

    // A level 12 won with the league open, its victory showing the league's table.
    private static void WinIntoTheLeague(Studio studio, Action<GameDriver> then)
    {
        studio.Device.GiveSave(save => (save.Level, save.Boosters) = (12, Unlocked(1, 1, 1, 1)));
        studio.Play(game =>
        {
            // The league has to be in place before the level is won, so the board is not started
            // until the service reports league 0.
            game.RunUntil(() => Services.Get<LeaderboardsService>().LeaderboardData.CurrentLeague == 0);
            game.StartBoard();
            game.WinLevel();
            // Next turns the victory panel to its league table and does not leave it, so the
            // callback can go on using the same VictoryUI.
            game.Click<VictoryUI>("Next");
            game.RunUntil(() => game.Panel<VictoryUI>().IsShowLeaderboard);
            then(game);
        });
    }

    public static void Defeat(Studio studio)
    {
        studio.Device.GiveSave(save =>
        {
            (save.Level, save.Coins, save.LoseRate) = (12, 300, 1);
            save.Boosters = Unlocked(1, 1, 1, 1);
        });
        studio.Play(game =>
        {
            game.StartBoard();
            game.LoseLevel();
            studio.Shoot<RevivePopupUI>(game);
            // The first Close only turns the revive popup to its last page; the second one gives
            // up the level and leads to the fail popup.
            game.Click<RevivePopupUI>("Close");
            studio.Shoot<RevivePopupUI>(game, "last-page");
            game.Click<RevivePopupUI>("Close");
            studio.Shoot<LevelFailPopupUI>(game);
            // With a settle of 0 no further game time is asked for, so this shows the same moment
            // as the fail popup's picture, under a second name.
            studio.Shoot(game, nameof(DefeatUI), settleSeconds: 0);
        });
    }

    /// <summary>A win streak with its extra deck place: going on moves that place's coil aside too, and the place goes.</summary>
    public static void ReviveExtraPlace(Studio studio)
    {
        studio.Device.GiveSave(save =>
        {
            (save.Level, save.Coins, save.WinStreak) = (14, 300, 3);
            // Marks the extra place's tutorial as already seen, so it does not interrupt the start
            // of the board.
            save.Tutorials.Add("WINSTREAK_CELL");
            save.Boosters = Unlocked(1, 1, 1, 1);
        });
        studio.Play(game =>
        {
            game.StartBoard(NoMatches);
            var deck = game.Level.Deck;
            // Both conditions matter: the extra place must have been added to the deck, and the
            // reminder that announces it must be gone, before the level is lost.
            game.RunUntil(() => deck.PlacesCount > deck.StartPlacesCount && !game.Panel<WinstreakReminderPopupUI>().ActiveSelf);
            game.LoseLevel();
            studio.Shoot<RevivePopupUI>(game, "extra-place");
        });
    }

    // Without the play-on revive, the popup plays what a revive does on a live picture of the decks: on a wide board, seen from
    // afar, and on a narrow one, close to.
    public static void RevivePreview(Studio studio)
    {
        studio.Device.GiveRemoteConfig("""{ "Lives": { "PlayOnUpdateLevel": -1 } }""");
        studio.Device.GiveSave(save => (save.Level, save.Coins, save.Boosters) = (12, 300, Unlocked(1, 1, 1, 1)));
        // Both boards hold the same nine colours, one as a single row and one as three rows of
        // three. Each gets its own boot on the same device, so the save and config given above
        // serve both.
        foreach (var (board, state) in new[] { (NoMatches, "preview"), ("r o y\ng t b\nv p w", "preview-narrow") })
        {
            studio.Play(game =>
            {
                game.StartBoard(board);
                // This order works on both boards: on the narrow one r, o, y clear the first row
                // and g, t, b the second, which frees v. The tap on v is the seventh coil, and p
                // and w stay on the board.
                game.Pick("roygtb");
                game.Tap(game.FreeCoils.First(coil => coil.Id == ThreadColors.IdOf('v')));
                studio.Shoot<RevivePopupUI>(game, state, settleSeconds: 1.5f);
            });
        }
    }

    public static void QuitConfirmation(Studio studio)
    {
        studio.Device.GiveSave(save =>
        {
            (save.Level, save.WinStreak) = (14, 2);
            save.Boosters = Unlocked(1, 1, 1, 1);
        });
        studio.Play(game =>
        {
            game.StartBoard();
            game.Click<GameUI>("Settings");
            game.Click<SettingsUI>("QuitLevel");
            studio.Shoot<LevelQuitConfirmationPopupUI>(game);
            // Quit on the first page leads to a last page in the same popup, so the next Shoot
            // still finds it shown.
            game.Click<LevelQuitConfirmationPopupUI>("Quit");
            studio.Shoot<LevelQuitConfirmationPopupUI>(game, "last-page");
        });
    }

    /// <summary>
    /// Unlocked is true whatever the count, so Unlocked(3, 1, 0, 2) gives a shuffle booster that is
    /// available with none left.
    /// </summary>
    private static List<BoostersService.BoosterSaveItem> Unlocked(int rollbacks, int sideDecks, int shuffles, int magnets) =>
    [
        new() { Type = BoosterType.Rollback, Count = rollbacks, Unlocked = true },
        new() { Type = BoosterType.SideDeck, Count = sideDecks, Unlocked = true },
        new() { Type = BoosterType.Shuffle, Count = shuffles, Unlocked = true },
        new() { Type = BoosterType.Magnet, Count = magnets, Unlocked = true },
    ];
}
