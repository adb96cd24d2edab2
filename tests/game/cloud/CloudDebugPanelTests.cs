/*
 * Drives the cloud debug panel through real key presses and clicks, and reads the results from the
 * panel, the SDK client and the log. Player supplies a debug device with its own local server,
 * OpenPanel waits until the panel exists, and Named finds the buttons. The cloud must have started
 * before the panel is opened, because its identifiers are compared with the live account.
 */
using CloudSDK;
using CloudSDK.DebugUI;

namespace Loomzy.Game.Tests;

public sealed class CloudDebugPanelTests
{
    /// <summary>
    /// Start of the log message that Writes counts to tell how often an upload took place.
    /// </summary>
    private const string Written = "CloudSDK write to remote storage";

    [Fact]
    public void The_panel_opens_from_the_debug_panel_shows_who_the_player_is_and_forces_the_next_write()
    {
        using var device = Player();
        device.Play(game =>
        {
            game.ExpectCloudStarted();
            game.UploadGameSave();
            game.Press(Key.Control, Key.D);
            game.Click<DebugUI>("Cloud");
            var panel = OpenPanel(game);
            Assert.Equal((SDKClient.GetDeviceId(), game.Cloud.UserId), (panel.DeviceId, panel.UserId));
            Assert.StartsWith("mock_id_token_", panel.AuthId, StringComparison.Ordinal);
            // Accepts 10 to 69 seconds, since the time already passed since the last upload is not
            // fixed.
            Assert.Matches("^[1-6][0-9] sec$", panel.NextWriteStorageTime);

            // These three buttons must do nothing: after all of them the player is still signed
            // in.
            foreach (var inert in (string[])["Sign out", "Delete account", "Sign in"])
                game.Click(Named(panel, inert));
            game.Step(5);
            Assert.True(SDKClient.Instance!.IsAuthenticated);

            // The count is taken before saving, so the earlier upload cannot satisfy the wait. Two
            // seconds is far shorter than the regular countdown, so a write in that time is owed
            // to the button.
            var before = Writes(game);
            Storages.Save<GameStorage>();
            game.Click(Named(panel, "Force write"));
            game.RunUntil(() => Writes(game) > before, seconds: 2);
            game.Step();
            // A forced write restarts the countdown at 60 seconds, of which one may have ticked
            // away.
            Assert.Matches("^(59|60) sec$", panel.NextWriteStorageTime);

            game.Click(Named(panel, "Close"));
            game.Step(2);
            Assert.Null(SDKClient.Instance.debugUI);
            game.Press(Key.C);
            Assert.NotNull(SDKClient.Instance.debugUI);
        });
    }

    [Fact]
    public void Clearing_the_storage_deletes_the_cloud_copies_and_the_local_saves_and_quits()
    {
        using var device = Player();
        device.Play(game =>
        {
            game.ExpectCloudStarted();
            game.UploadGameSave();
            game.Press(Key.C);
            var panel = OpenPanel(game);
            game.Click(Named(panel, "Clear storage"));
            game.RunUntil(() => App.IsQuitRequested, seconds: 3);
        });
        // The same device is played again afterwards. Level 1 instead of 20 then shows that
        // neither a local save nor a cloud copy brought the old progress back.
        Assert.Empty(Directory.GetFiles(device.DataFolder, "*Storage.json").Select(Path.GetFileName));
        device.Play(game =>
        {
            game.ExpectCloudStarted();
            Assert.Equal(1, game.Save.Level);
        });
    }

    [Fact]
    public void Without_the_debug_switch_the_key_opens_nothing()
    {
        // Same save as in Player but without IsDebug, so the switch is what makes the difference.
        using var device = new Device { RunsLocalServer = true };
        device.GiveSave(save => (save.Level, save.Tutorials) = (20, ["WINSTREAK_INTRO"]));
        device.Play(game =>
        {
            game.ExpectCloudStarted();
            game.Press(Key.C);
            game.Step(2);
            Assert.Null(SDKClient.Instance!.debugUI);
        });
    }

    private static Device Player()
    {
        var device = new Device { RunsLocalServer = true, IsDebug = true };
        device.GiveSave(save => (save.Level, save.Tutorials) = (20, ["WINSTREAK_INTRO"]));
        return device;
    }

    private static CloudSDKDebugUI OpenPanel(GameDriver game)
    {
        // The panel appears some frames after the key press. Two more steps follow its creation
        // before anything is read or clicked.
        game.RunUntil(() => SDKClient.Instance?.debugUI is not null, seconds: 1);
        game.Step(2);
        return SDKClient.Instance!.debugUI!;
    }

    /// <summary>
    /// Throws if no node has the name, so a renamed button fails the test at the click.
    /// </summary>
    private static UiNode Named(CloudSDKDebugUI panel, string name) =>
        panel.Node.Subtree().OfType<UiNode>().First(node => node.Name == name);

    private static int Writes(GameDriver game) =>
        game.LogEntries.Count(entry => entry.Message.StartsWith(Written, StringComparison.Ordinal));
}
