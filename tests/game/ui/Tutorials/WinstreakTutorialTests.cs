/*
 * Plays the winstreak popups on a test device: the intro on the menu, the tutorial that explains a
 * full streak's bonus as a level starts, and the reminder that comes after it. Each test seeds a
 * save, runs one or more sessions with Play and checks popups, deck places, booster counts and
 * tutorial keys. The save lives on the device from one Play to the next, and the tests of things
 * shown once rest on that. WinAndHurryOn serves the tests that need an announcement still queued
 * on the menu when the next level starts.
 */
using Loomzy.Game.Tests.Economy;
using Loomzy.Game.Tests.Ui.Road;
using Loomzy.TestHost;
using Zelvo.UI.Leaderboards;
using static Loomzy.Game.Tests.Economy.LiveEvents.LiveEventMoves;

namespace Loomzy.Game.Tests.Ui;

public sealed class WinstreakTutorialTests
{
    /// <summary>
    /// Seeding the save at this level makes the streak's popups due under the default config. A
    /// test that leaves the level alone lowers LevelEnabled to 1 instead.
    /// </summary>
    private const int StreakLevel = 12;

    [Fact]
    public void TheIntroIsShownOnTheMenuUntilItIsTouchedAwayAndThenNeverAgain()
    {
        using var device = new Device().GiveSave(save => save.Level = StreakLevel);
        device.Play(game =>
        {
            var popup = game.WaitFor<WinstreakTutorialPopupUI>();
            game.Click(popup);
            // The session may not end before the key is in the save, because the second session
            // stays quiet only on account of it.
            game.RunUntil(() => game.Save.Tutorials.Contains("WINSTREAK_INTRO"));
        });
        device.Play(game =>
        {
            // Thirty steps give the menu time to bring the popup up again; a check on the very
            // first frame could pass even if it were due.
            game.Step(30);
            Assert.False(game.Panel<WinstreakTutorialPopupUI>().IsShowed());
        });
    }

    [Fact]
    public void TheIntroLeftWaitingInTheMenuWhenALevelStartsIsShownOnceWhenTheMenuComesBack()
    {
        // One level short of the streak's, so that the win below reaches level 12 and makes the
        // intro due while the win's rewards are still flying.
        using var device = new Device().GiveBoostersMet().GiveSave(save =>
            (save.Level, save.WinStreak, save.RateUsShown) = (StreakLevel - 1, 1, true));
        var shows = 0;
        device.Play(game =>
        {
            var intro = game.Panel<WinstreakTutorialPopupUI>();
            game.WaitFor<MainMenuUI>();
            // The intro of the streak just reached waits behind the win's rewards.
            WinAndHurryOn(game, waiting: () => Assert.False(intro.IsShowed()));
            game.Lose();
            game.GiveUp();
            // Each round clears the queue until the intro comes up, counts it and taps it away. A
            // correct run breaks off in the second round with shows at 1; an intro that kept
            // coming back would be counted up to 3 times.
            for (var round = 0; round < 3; round++)
            {
                game.CloseQueuedPopupsUntil<WinstreakTutorialPopupUI>();
                if (!intro.IsShowed())
                    break;
                shows++;
                game.Click(game.WaitFor<WinstreakTutorialPopupUI>());
                game.RunFor(1);
            }

            Assert.Contains("WINSTREAK_INTRO", game.Save.Tutorials);
        });
        Assert.Equal(1, shows);
    }

    // A win fills the streak and, back on the menu, something is to be announced behind its flying rewards: the season's tour
    // or the league just opened. The player goes straight on to the next level, where the streak's bonus is due.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATourLeftWaitingInTheMenuHoldsBackNeitherTheStreaksNoteNorItsExtraPlace(bool leagueOpens)
    {
        // The win in WinAndHurryOn takes the streak from 2 to 3, the value the other tests seed
        // for a full streak.
        using var device = EventsDevice().GiveSave(save => save.WinStreak = 2);
        device.AnnouncesLeague = leagueOpens;
        // The doubled dollar sign keeps single braces as plain JSON and makes only the doubled
        // ones an interpolation. The threshold lies one level past LateLevel, so that the win is
        // what opens the league.
        if (leagueOpens)
            device.GiveRemoteConfig($$"""{ "Leaderboards": { "UnlockAtLevel": {{EconomyMoves.LateLevel + 1}} } }""");
        device.Play(game =>
        {
            game.WaitFor<MainMenuUI>();
            game.ServeShipped();
            WinAndHurryOn(game, waiting: () =>
                Assert.False(game.Panel<TutorialMaskUI>().IsShowed() || game.Panel<LeaderboardsUnlockedPopupUI>().IsShowed()));
            // Read before the tutorial is tapped away, since the extra place is in the deck by the
            // time the reminder has gone.
            var start = game.Level.Deck.PlacesCount;
            game.Click(game.WaitFor<WinstreakTutorialPopupUI>());
            game.WaitFor<WinstreakReminderPopupUI>();
            game.RunUntil(() => !game.Panel<WinstreakReminderPopupUI>().ActiveSelf);
            Assert.Equal(start + 1, game.Level.Deck.PlacesCount);
        });
    }

    [Fact]
    public void AFullStreakExplainsItsExtraPlaceOnceAndAddsItToTheDeckOnce()
    {
        // The intro and the bonus tutorial use the same popup type. With the intro's key already
        // saved, the popup awaited below is the one that explains the extra place.
        using var device = new Device().GiveBoostersMet().GiveSave(save =>
        {
            (save.Level, save.WinStreak) = (StreakLevel, 3);
            save.Tutorials.Add("WINSTREAK_INTRO");
        });
        var places = new List<int>();
        device.Play(game =>
        {
            game.StartBoard();
            var start = game.Level.Deck.PlacesCount;
            game.Click(game.WaitFor<WinstreakTutorialPopupUI>());
            game.WaitFor<WinstreakReminderPopupUI>();
            game.RunUntil(() => !game.Panel<WinstreakReminderPopupUI>().ActiveSelf);
            // The counts leave the session in this order, start first, for the comparison after
            // Play.
            places.AddRange([start, game.Level.Deck.PlacesCount]);
            // Assert.Single fails on none as well as on two, so this also proves that the bonus
            // was reported once.
            Assert.Equal("Cell", (string?)Assert.Single(game.Tracked("winstreak_bonus_used"))["Tag"]);
        });
        Assert.Equal(places[0] + 1, places[1]);

        // A level left unfinished ends the streak; here the player has won three more since.
        device.GiveSave(save => save.WinStreak = 3).Play(game =>
        {
            // The first session must have left this key behind. It silences the explanation only:
            // the reminder still comes and the place is still added.
            Assert.Contains("WINSTREAK_CELL", game.Save.Tutorials);
            game.StartBoard();
            var start = game.Level.Deck.PlacesCount;
            game.WaitFor<WinstreakReminderPopupUI>();
            Assert.False(game.Panel<WinstreakTutorialPopupUI>().IsShowed());
            game.RunUntil(() => !game.Panel<WinstreakReminderPopupUI>().ActiveSelf);
            Assert.Equal(start + 1, game.Level.Deck.PlacesCount);
        });
    }

    [Fact]
    public void TheBonusFliesInFrontOfTheReminderNotUnderItsPlate()
    {
        using var device = new Device().GiveBoostersMet().GiveSave(save =>
        {
            (save.Level, save.WinStreak) = (StreakLevel, 3);
            // With both keys saved no tutorial stands in the way, and the reminder is the first of
            // the streak's popups to appear.
            save.Tutorials.AddRange(["WINSTREAK_INTRO", "WINSTREAK_CELL"]);
        });
        device.Play(game =>
        {
            game.StartBoard();
            var reminder = game.WaitFor<WinstreakReminderPopupUI>();
            var flights = game.WaitFor<AnimatedRewardsContainerUI>();
            // Sibling indices can be compared only under one parent, so that is asserted first.
            // The higher index is drawn later and therefore in front.
            Assert.Equal(reminder.Node.Parent, flights.Node.Parent);
            Assert.True(flights.Node.SiblingIndex > reminder.Node.SiblingIndex, "the flight is drawn under the reminder");
        });
    }

    [Fact]
    public void TheBonusIsHandedOverWhileAStageHintStaysUp()
    {
        using var device = new Device()
            .GiveRemoteConfig("""{ "Winstreak": { "LevelEnabled": 1 } }""")
            .GiveSave(save => (save.WinStreak, save.Tutorials) = (3, ["WINSTREAK_INTRO"]));
        device.Play(game =>
        {
            // No StartBoard is needed here: the session is in a level from the start, where the
            // stage hint comes up.
            var start = game.Level.Deck.PlacesCount;
            game.WaitFor<UITutorial>();
            game.Click(game.WaitFor<WinstreakTutorialPopupUI>());
            game.WaitFor<WinstreakReminderPopupUI>();
            // Checked while the reminder is up, so the hint is known to be there during the
            // handover and not just before it.
            Assert.True(game.Panel<UITutorial>().IsShowed());
            game.RunUntil(() => !game.Panel<WinstreakReminderPopupUI>().ActiveSelf);
            Assert.Equal(start + 1, game.Level.Deck.PlacesCount);
        });
    }

    [Fact]
    public void AFullStreakOfTheBoosterKindExplainsItOnceAndLendsTheBoosterWithoutSavingIt()
    {
        // The config turns the bonus from an extra place into a lent magnet, and the key recorded
        // becomes WINSTREAK_BOOSTER instead of WINSTREAK_CELL.
        using var device = new Device().GiveBoostersMet()
            .GiveRemoteConfig("""{ "Winstreak": { "RewardType": "Booster", "FreeBoosterType": "Magnet" } }""")
            .GiveSave(save =>
            {
                (save.Level, save.WinStreak) = (StreakLevel, 3);
                save.Tutorials.Add("WINSTREAK_INTRO");
            });
        var saved = 0;
        device.Play(game =>
        {
            game.StartBoard();
            var boosters = Services.Get<BoostersService>();
            // Taken before the bonus is given and kept outside the session, so that both sessions
            // are held to the same number.
            saved = boosters.Count(BoosterType.Magnet);
            game.Click(game.WaitFor<WinstreakTutorialPopupUI>());
            game.WaitFor<WinstreakReminderPopupUI>();
            game.RunUntil(() => !game.Panel<WinstreakReminderPopupUI>().ActiveSelf);
            game.Step(10);
            // The lent magnet counts in LocalCount alone. Had it been saved, Count would read
            // saved + 1.
            Assert.Equal((1, saved), (boosters.LocalCount(BoosterType.Magnet), boosters.Count(BoosterType.Magnet)));
            Assert.Contains("WINSTREAK_BOOSTER", game.Save.Tutorials);
        });

        device.GiveSave(save => save.WinStreak = 3).Play(game =>
        {
            game.StartBoard();
            game.WaitFor<WinstreakReminderPopupUI>();
            Assert.False(game.Panel<WinstreakTutorialPopupUI>().IsShowed());
            game.RunUntil(() => !game.Panel<WinstreakReminderPopupUI>().ActiveSelf);
            game.Step(10);
            var boosters = Services.Get<BoostersService>();
            // LocalCount is 1 again and not 2, so the magnet lent in the first session was not
            // carried over.
            Assert.Equal((1, saved), (boosters.LocalCount(BoosterType.Magnet), boosters.Count(BoosterType.Magnet)));
        });
    }

    [Fact]
    public void ABannerANewBoosterAndAFullStreakAtALevelsStartComeOneAtATime()
    {
        // A super-hard level past the magnet's: its banner, the magnet not yet met and a full streak are all due as it starts.
        var crowded = 0;
        using var device = new Device().GiveBoostersMet();
        // The level is looked up in a session of its own, because the save has to hold it before
        // the session under test begins.
        device.Play(_ => crowded = LevelKinds.FirstOfKind(LevelType.SuperHard, Services.Get<RemoteService>().Data.Boosters.MagnetBoosterLevel));
        device.GiveSave(save =>
        {
            (save.Level, save.WinStreak) = (crowded, 3);
            save.Tutorials.Add("WINSTREAK_INTRO");
            // Only the magnet is dropped, which makes its popup due while the other boosters stay
            // as GiveBoostersMet left them.
            save.Boosters.RemoveAll(booster => booster.Type == BoosterType.Magnet);
        });
        var seen = new List<string>();
        var shownAt = 0;
        device.Play(game =>
        {
            game.CloseQueuedPopups();
            game.Click<MainMenuUI>("Play");
            game.LeaveFor(EngineConstants.START_LEVEL_INDEX);
            // Ends at the reminder, the last popup expected, or after 20 seconds of frames.
            // Running out of time does not fail here; the comparison of the list below then shows
            // what was missing.
            for (var frame = 0; frame < 20 * GameDriver.FramesPerSecond && !seen.Contains(nameof(WinstreakReminderPopupUI)); frame++)
            {
                // The flights of the rewards handed over lie above, and are no popup of their own.
                var showed = UI.Controller.GetShowedPopups().Where(popup => popup is not AnimatedRewardsContainerUI).ToList();
                Assert.True(showed.Count <= 1, $"Shown together: {string.Join(", ", showed.Select(popup => popup.GetType().Name))}");
                // A popup that stays up for many frames enters the list once, because it is
                // compared with the last name added. shownAt then starts its settling time afresh.
                if (showed.SingleOrDefault() is { } popup && seen.LastOrDefault() != popup.GetType().Name)
                {
                    seen.Add(popup.GetType().Name);
                    shownAt = frame;
                }

                // Each is tapped away once it has settled.
                if (showed.SingleOrDefault() is { } settled && frame == shownAt + GameDriver.FramesPerSecond)
                {
                    if (settled is BoosterPopupUI)
                        game.Click<BoosterPopupUI>("Claim");
                    else if (settled is WinstreakTutorialPopupUI)
                        game.Click(settled);
                }

                game.Step();
            }
        });
        Assert.Equal(
            [nameof(HardLevelUI), nameof(BoosterPopupUI), nameof(WinstreakTutorialPopupUI), nameof(WinstreakReminderPopupUI)], seen);
    }

    /// <summary>
    /// Wins a level from the menu and, back there, starts the next at once, while the win's rewards still fly and what the menu
    /// queued behind them still waits, as <paramref name="waiting"/> checks.
    /// </summary>
    private static void WinAndHurryOn(GameDriver game, Action waiting)
    {
        Configs.Get<LevelsConfig>().Loop = [LevelNotation.Parse($"picture: fox\nstage\n{GameDriver.SimpleBoard}")];
        game.CloseQueuedPopups();
        game.Click<MainMenuUI>("Play");
        game.LeaveFor(EngineConstants.START_LEVEL_INDEX);
        game.WinAndGoOn(EngineConstants.MENU_LEVEL_INDEX);
        game.BuildAll();
        // Half a second is enough for the menu to be up with its announcement queued, yet short
        // enough that the rewards are still in the air. The callback fails the test if the
        // announcement has already come up.
        game.RunFor(0.5f);
        waiting();
        game.Click<MainMenuUI>("Play");
        game.LeaveFor(EngineConstants.START_LEVEL_INDEX);
    }
}
