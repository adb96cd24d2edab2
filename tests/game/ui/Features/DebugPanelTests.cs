/*
 * Drives the debug panel and its console through a simulated device, from key press to stored
 * save. Each test builds a device whose save stands at level 20, sets its debug switch before Play
 * starts the game, and opens the panel with Control and D; the last test leaves the switch off and
 * expects nothing. State lives on the device, so a second Play starts the game again from what the
 * first one stored. Asserts made there therefore check what was written, not what was still in
 * memory.
 */
using Loomzy.TestHost;
using static Loomzy.Game.Tests.Ui.Features.FeatureMoves;

namespace Loomzy.Game.Tests.Ui.Features;

public sealed class DebugPanelTests
{
    [Theory]
    [InlineData("0")]
    [InlineData("-3")]
    [InlineData("abc")]
    public void ALevelThatIsNoLevelIsNeitherSavedNorLoaded(string typed)
    {
        using var device = Player(20);
        device.IsDebug = true;
        device.Play(game =>
        {
            OpenLevelPicker(game);
            game.Type(typed);
            game.Click<DebugUI>("Go");
            // Five frames pass first, so that a load or save set off by the click would have had
            // time to show.
            game.Step(5);
            Assert.Equal(20, game.Save.Level);
            Assert.True(game.Panel<DebugUI>().IsShowed());
            // The rejected text is still in the field, so the panel neither closed nor reset its
            // input.
            Assert.Equal(typed, game.Panel<DebugUI>().Node.GetComponentInChildren<TextField>()!.Text);
        });
        device.Play(game => Assert.Equal(20, game.Save.Level));
    }

    [Fact]
    public void APickedLevelIsSavedAndPlayedAndCoinsAreGivenOnce()
    {
        using var device = Player(20, save => save.Coins = 10);
        device.IsDebug = true;
        device.Play(game =>
        {
            game.Press(Key.Control, Key.D);
            game.Click<DebugUI>("+1000 coins");
            // 10 from the save plus 1000 from the button.
            Assert.Equal(1010, game.Save.Coins);
            OpenLevelPicker(game);
            game.Type("7");
            game.Click<DebugUI>("Go");
            game.WaitForScene();
            game.WaitFor<GameUI>();
            Assert.Equal(7, game.Level.Level);
        });
        // A second grant on the way to level 7 or at the restart would read 2010 here.
        device.Play(game => Assert.Equal((7, 1010), (game.Save.Level, game.Save.Coins)));
    }

    [Fact]
    public void TheConsoleCutsALongLineAndOpensAllOfItOnATap()
    {
        // At over 120 characters this line has to be cut; the cut falls just after "06:" in the
        // second date.
        const string Long = "Video meter offer start time: 03/10/2027 10:00:00 duration: 20 hours 0 minutes 0 seconds expiration date: "
            + "03/11/2027 06:00:00 and more besides, to be read in full";
        using var device = Player(20);
        device.IsDebug = true;
        device.Play(game =>
        {
            game.Press(Key.Control, Key.D);
            game.Click<DebugUI>("Console");
            var console = Services.Get<DebugService>().Console!;
            Assert.True(console.IsLogWindowVisible);
            Assert.False(game.Panel<DebugUI>().IsShowed());
            Log.Info("Short line");
            Log.Warning(Long);
            game.Step(2);

            // The console lists the newest line first, so the warning logged last is at index 0.
            var (newest, older) = (console.Lines[0], console.Lines[1]);
            Assert.Equal(Long, newest.DebugText);
            Assert.EndsWith($"{Long[..120]}...(open details)</color>", Text(newest));
            Assert.Matches("^<color=#[0-9A-F]{8}>Short line</color>$", Text(older));

            game.Click(newest.Rect);
            // The row in the list holds only the first 120 characters, so the full text can match
            // nothing but the details view, and Single holds.
            var details = console.Node.Subtree().OfType<UiText>().Single(text => text.ActiveInTree && text.Text.Contains(Long));
            Assert.EndsWith($">{Long}</color>", details.Text);
            game.Click(console.Node.Subtree().OfType<UiNode>().Single(node => node.Name == "Back" && node.ActiveInTree));
            // The same node is checked again: Back hides the details, while the log window stays
            // open.
            Assert.False(details.ActiveInTree);
            Assert.True(console.IsLogWindowVisible);
        });
    }

    /// <summary>
    /// Single also demands that a console row holds exactly one text node, and throws otherwise.
    /// </summary>
    private static string Text(DebugUILabel label) => label.Node.Subtree().OfType<UiText>().Single().Text;

    [Fact]
    public void ClearedSavesStayClearedWhateverSavesBeforeTheQuit()
    {
        using var device = Player(20, save => save.Coins = 500);
        device.IsDebug = true;
        device.Play(game =>
        {
            game.Press(Key.Control, Key.D);
            game.Click<DebugUI>("Clear saves");
            // After the clearing, the wallet changes and a forced save is hooked to the quit, two
            // ways in which the old progress could be written back.
            Services.Get<WalletService>().AddWallet(WalletType.Coins, 10, silent: true, "Debug");
            App.Quitting += Storages.ForceSave<GameStorage>;
            game.RunUntil(() => App.IsQuitRequested, seconds: 3);
        });
        // The files are checked on disk before the next start, which could create new ones.
        Assert.Empty(Directory.GetFiles(device.DataFolder, "*Storage.json"));
        // Level 1 rather than 20 shows that the game began from a fresh save.
        device.Play(game => Assert.Equal(1, game.Save.Level));
    }

    [Fact]
    public void WithoutTheDebugSwitchTheShortcutOpensNothing()
    {
        using var device = Player(20);
        device.Play(game =>
        {
            game.Press(Key.Control, Key.D);
            game.Step(5);
            Assert.False(game.Panel<DebugUI>().IsShowed());
        });
    }

    private static void OpenLevelPicker(GameDriver game)
    {
        game.Press(Key.Control, Key.D);
        game.Click<DebugUI>("Levels");
        // The field is clicked last, so that the text the caller types next goes into it.
        game.Click(game.Named<DebugUI>("LevelInput"));
    }
}
