namespace Loomzy.Game.Tests.Ui.Victory;

public sealed class VictoryMultiplyTests
{
    [Fact]
    public void The_multiplier_label_reads_on_the_rewards_it_doubled_and_is_gone_from_the_next_victory()
    {
        // Before the build meta opens the threads tile is hidden; on the next victory it is shown.
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save => save.Level = 2);
        device.Play(game =>
        {
            var victory = UI.Controller.GetScreen<VictoryUI>();
            game.StartBoard();
            game.WinLevel();
            game.WaitFor<VictoryUI>();
            game.RunFor(1);
            game.Click<VictoryUI>("Multiply");
            game.WatchAd();
            game.Step();
            var shown = Labels(victory);
            Assert.NotEmpty(shown);
            Assert.All(shown, text => Assert.Equal("X2", text));

            game.WaitForNextScene();
            game.StartBoard();
            game.WinLevel();
            game.WaitFor<VictoryUI>();
            game.RunFor(1);
            Assert.Empty(Labels(victory));
        });
    }

    private static List<string> Labels(VictoryUI victory) =>
    [
        .. victory.Node.Subtree().OfType<UiNode>()
            .Where(node => node.Name == "Multiplier" && node.ActiveInTree)
            .Select(node => node.Subtree().OfType<UiText>().Single().Text),
    ];
}
