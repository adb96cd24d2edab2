/*
 * Follows the main menu's level bubbles and win streak bar across one won level. The save starts
 * one win short of a full streak; the test plays, wins, builds and then samples the bar at fixed
 * moments of its animation, so the run times below must match the bar's own timing.
 */
using Loomzy.Game.Tests.Ui.Road;

namespace Loomzy.Game.Tests.Ui.Menu;

public sealed class MenuRowsTests
{
    private const int Level = 14;

    [Fact]
    public void Back_from_a_win_the_bubbles_move_on_and_the_streak_bar_fills_to_its_burning_look()
    {
        using var device = new Device().GiveBoostersMet().GiveRemoteConfig("""{ "Other": { "VideoMeterEnabled": false } }""");
        device.GiveSave(save => (save.Level, save.WinStreak, save.Tutorials, save.RateUsShown) = (Level, 2, ["WINSTREAK_INTRO"], true));
        device.Play(game =>
        {
            var menu = game.WaitFor<MainMenuUI>();
            var bar = menu.Node.GetComponentsInChildren<WinstreakBarUI>().Single();
            var bubbles = menu.Node.GetComponentsInChildren<LevelsContainer>().Single();
            Assert.Equal(("2/3", Level), (bar.CountText, bubbles.Items[0].LevelIndex));
            Assert.True(bubbles.Items[0].IsCurrent);
            Assert.False(bubbles.Items[1].IsCurrent);

            game.Click<MainMenuUI>("Play");
            game.LeaveFor(EngineConstants.START_LEVEL_INDEX);
            game.WinLevel();
            game.GoOnFromVictory();
            game.LeaveFor(EngineConstants.MENU_LEVEL_INDEX);
            game.BuildAll();

            Assert.Equal([Level + 1, Level + 2], bubbles.Items.Take(2).Select(item => item.LevelIndex));
            // The streak is already won, but the bar still shows the old count until its animation
            // begins.
            Assert.Equal("2/3", bar.CountText);
            // 2.65 seconds in, the bar is caught between its two looks: nearly full and partly
            // burning. Half a second later both values rest at 1 and the count is gone.
            game.RunFor(1.5f + 0.8f + 0.35f);
            Assert.InRange(bar.FillAmount, 0.7f, 0.95f);
            Assert.InRange(bar.ActiveState, 0.2f, 0.8f);
            game.RunFor(0.5f);
            Assert.Equal((1f, 1f, ""), (bar.FillAmount, bar.ActiveState, bar.CountText));

            game.Click(bar);
            game.WaitFor<WinstreakTutorialPopupUI>();
        });
    }
}
