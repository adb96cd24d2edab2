using Loomzy.TestHost;

namespace Loomzy.Game.Tests.Ui;

public sealed class WinstreakTutorialTests
{
    private const int StreakLevel = 12;

    [Fact]
    public void TheIntroIsShownOnTheMenuUntilItIsTouchedAwayAndThenNeverAgain()
    {
        using var device = new Device().GiveSave(save => save.Level = StreakLevel);
        device.Play(game =>
        {
            var popup = game.WaitFor<WinstreakTutorialPopupUI>();
            game.Click(popup);
            game.RunUntil(() => game.Save.Tutorials.Contains("WINSTREAK_INTRO"));
        });
        device.Play(game =>
        {
            game.Step(30);
            Assert.False(game.Panel<WinstreakTutorialPopupUI>().IsShowed());
        });
    }

    [Fact]
    public void AFullStreakExplainsItsExtraPlaceOnceAndAddsItToTheDeckOnce()
    {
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
            places.AddRange([start, game.Level.Deck.PlacesCount]);
            Assert.Equal("Cell", (string?)Assert.Single(game.Tracked("winstreak_bonus_used"))["Tag"]);
        });
        Assert.Equal(places[0] + 1, places[1]);

        // A level left unfinished ends the streak; here the player has won three more since.
        device.GiveSave(save => save.WinStreak = 3).Play(game =>
        {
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
    public void TheBonusIsHandedOverWhileAStageHintStaysUp()
    {
        using var device = new Device()
            .GiveRemoteConfig("""{ "Winstreak": { "LevelEnabled": 1 } }""")
            .GiveSave(save => (save.WinStreak, save.Tutorials) = (3, ["WINSTREAK_INTRO"]));
        device.Play(game =>
        {
            var start = game.Level.Deck.PlacesCount;
            game.WaitFor<UITutorial>();
            game.Click(game.WaitFor<WinstreakTutorialPopupUI>());
            game.WaitFor<WinstreakReminderPopupUI>();
            Assert.True(game.Panel<UITutorial>().IsShowed());
            game.RunUntil(() => !game.Panel<WinstreakReminderPopupUI>().ActiveSelf);
            Assert.Equal(start + 1, game.Level.Deck.PlacesCount);
        });
    }

    [Fact]
    public void AFullStreakOfTheBoosterKindExplainsItOnceAndLendsTheBoosterWithoutSavingIt()
    {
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
            saved = boosters.Count(BoosterType.Magnet);
            game.Click(game.WaitFor<WinstreakTutorialPopupUI>());
            game.WaitFor<WinstreakReminderPopupUI>();
            game.RunUntil(() => !game.Panel<WinstreakReminderPopupUI>().ActiveSelf);
            game.Step(10);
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
            Assert.Equal((1, saved), (boosters.LocalCount(BoosterType.Magnet), boosters.Count(BoosterType.Magnet)));
        });
    }
}
