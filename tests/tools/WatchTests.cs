/*
 * Checks the watch that fails a game when the player is left with nothing to press or a text does
 * not fit. OnTheMenu brings a seasoned save to a bare main menu and hands the game to the test.
 * WatchFor then steps the game and tells the watch of each frame, as the watch has no clock of its
 * own here; a fault comes out as a DriverException.
 */
using Loomzy.TestHost;

namespace Loomzy.Tools.Tests;

public class WatchTests
{
    /// <summary>
    /// One second past the watch's limit, so a stuck screen must fail within it and a good one has
    /// had every chance to.
    /// </summary>
    private const float Stretch = Tools.Watch.StuckSeconds + 1;

    // Over the menu: a mask that has lost its hole, and a popup faded out whose buttons a finger would still reach. Neither
    // shows the player anything to press, so both hold the player, and the watch names what stands over the screen.
    [Theory]
    [InlineData(false, "TutorialMaskUI with no hole")]
    [InlineData(true, "SettingsUI seen at 0.00")]
    public void A_screen_with_nothing_seen_to_press_fails_after_its_stretch_and_names_what_covers_it(bool fadedPopup, string cover) =>
        OnTheMenu(game =>
        {
            if (fadedPopup)
            {
                UI.Controller.ShowPopup<SettingsUI>();
                game.RunFor(1);
                game.Panel<SettingsUI>().CanvasGroup.Alpha = 0;
                // Makes sure the invisible popup still has a button within reach, so that the
                // watch must go by what is seen and not by what can be pressed.
                Assert.True(EngineDriver.CanReach(game.Panel<SettingsUI>().Node.Subtree().OfType<UiNode>().First(node => node.Name == "Close")));
            }
            else
            {
                UI.Controller.ShowPopup<TutorialMaskUI>(newCurrent: false);
                game.RunFor(1);
            }

            var fault = Assert.Throws<DriverException>(() => WatchFor(game, Stretch));
            Assert.Contains("screen MainMenuUI", fault.Message);
            Assert.Contains(cover, fault.Message);
        });

    [Fact]
    public void The_menu_and_a_popup_over_it_always_offer_something_to_press() => OnTheMenu(game =>
    {
        WatchFor(game, Stretch);
        UI.Controller.ShowPopup<SettingsUI>();
        // WatchFor makes a new watch, so the popup gets a full stretch of its own.
        WatchFor(game, Stretch);
    });

    [Fact]
    public void A_drawing_of_the_screen_finds_a_text_that_outgrew_its_room() => OnTheMenu(game =>
    {
        var watch = new Tools.Watch(game);
        // The untouched menu must draw without a fault, so the fault below comes from the
        // lengthened label.
        watch.Draw();
        var label = game.Panel<MainMenuUI>().Node.Subtree().OfType<UiText>().First(text => text.ActiveInTree && text.Text.Length > 0);
        label.Text = new string('W', 400);

        var fault = Assert.Throws<DriverException>(watch.Draw);
        Assert.StartsWith($"Cut short: \"{label.Text}\" in {label}", fault.Message, StringComparison.Ordinal);
        // The drawing that failed counts as well: one good and one bad make 2.
        Assert.Equal(2, watch.Drawings);
    });

    private static void WatchFor(GameDriver game, float seconds)
    {
        var watch = new Tools.Watch(game);
        for (var elapsed = 0f; elapsed < seconds; elapsed += EngineDriver.FrameSeconds)
        {
            // The step comes first, so the watch judges the frame just played, and both are given
            // the same length of time.
            game.StepBy(EngineDriver.FrameSeconds);
            watch.AfterFrame(EngineDriver.FrameSeconds);
        }
    }

    private static void OnTheMenu(Action<GameDriver> script)
    {
        // Level 20 with the win streak intro seen and the rating request already shown, set before
        // the game starts; popups that still open are put away before the script runs.
        using var device = new Device().GiveSave(save => (save.Level, save.Tutorials, save.RateUsShown) = (20, ["WINSTREAK_INTRO"], true));
        device.Play(game =>
        {
            game.PutAwayPopups();
            script(game);
        });
    }
}
