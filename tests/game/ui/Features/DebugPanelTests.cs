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
            game.Step(5);
            Assert.Equal(20, game.Save.Level);
            Assert.True(game.Panel<DebugUI>().IsShowed());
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
            Assert.Equal(1010, game.Save.Coins);
            OpenLevelPicker(game);
            game.Type("7");
            game.Click<DebugUI>("Go");
            game.WaitForScene();
            game.WaitFor<GameUI>();
            Assert.Equal(7, game.Level.Level);
        });
        device.Play(game => Assert.Equal((7, 1010), (game.Save.Level, game.Save.Coins)));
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
        game.Click(game.Named<DebugUI>("LevelInput"));
    }
}
