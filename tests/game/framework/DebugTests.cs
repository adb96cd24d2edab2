/*
 * Plays the game with IsDebug on or off and checks what hangs on it: warnings reach the log and
 * Control+D asks for the panel only in a debug run, while errors are logged in both. The console
 * is worked through its own buttons, found in the scene by name.
 */
namespace Loomzy.Game.Tests;

public sealed class DebugTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void Only_a_debug_run_logs_warnings_and_heeds_the_shortcut(bool isDebug, int expectedToggles)
    {
        using var device = new Device { IsDebug = isDebug };
        device.Play(game =>
        {
            game.ExpectError("Snagged");
            Log.Warning("Frayed");
            Log.Error("Snagged");
            Assert.Equal((isDebug, true), (game.HasLogged("Frayed"), game.HasLogged("Snagged")));

            var toggles = 0;
            Services.Get<DebugService>().PanelToggleRequested += () => toggles++;
            // Two presses with no time run between them count as one, the press a second later
            // counts again, and D alone does not, which makes 2 in a debug run.
            game.Press(Key.Control, Key.D);
            game.Press(Key.Control, Key.D);
            game.RunFor(1);
            game.Press(Key.Control, Key.D);
            game.RunFor(1);
            game.Press(Key.D);
            Assert.Equal(expectedToggles, toggles);
        });
    }

    [Fact]
    public void The_console_opens_from_its_bubble_and_copies_the_log()
    {
        using var device = new Device { IsDebug = true };
        device.Play(game =>
        {
            Log.Warning("Frayed");
            game.Click((UiNode)Scenes.Find("Log")!);
            game.Click((UiNode)Scenes.Find("Copy")!);
            Assert.Contains("Frayed", game.Clipboard);
            game.Click((UiNode)Scenes.Find("Hide")!);
            Assert.False(Services.Get<DebugService>().Console!.IsLogWindowVisible);
        });
    }
}
