/*
 * Checks that an ad watched on the victory screen marks the rewards with X2 and fades the Multiply
 * button, and that the next victory begins with neither. One session wins two levels, and the same
 * screen object is read at both, so anything left over from the first shows at the second. The
 * helpers search the node tree anew on each call.
 */
namespace Loomzy.Game.Tests.Ui.Victory;

public sealed class VictoryMultiplyTests
{
    [Fact]
    public void The_multiplier_label_reads_on_the_rewards_it_doubled_its_button_fades_and_both_are_back_to_new_at_the_next_victory()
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
            // Assert.All passes on an empty list, so the labels are first shown to exist.
            Assert.NotEmpty(shown);
            Assert.All(shown, text => Assert.Equal("X2", text));
            Assert.InRange(Seen(Multiply(victory)), 0.1f, 0.6f);

            game.WaitForNextScene();
            game.StartBoard();
            game.WinLevel();
            game.WaitFor<VictoryUI>();
            game.RunFor(1);
            Assert.Empty(Labels(victory));
            Assert.Equal(1, Seen(Multiply(victory)));
        });
    }

    private static UiNode Multiply(VictoryUI victory) =>
        victory.Node.Subtree().OfType<UiNode>().First(node => node.Name == "Multiply" && node.ActiveInTree);

    // How opaque a node is drawn, its ancestors' fading taken in.
    private static float Seen(UiNode node) => node.Alpha * (node.Parent is UiNode parent ? Seen(parent) : 1);

    /// <summary>
    /// Single throws unless each active multiplier holds exactly one text.
    /// </summary>
    private static List<string> Labels(VictoryUI victory) =>
    [
        .. victory.Node.Subtree().OfType<UiNode>()
            .Where(node => node.Name == "Multiplier" && node.ActiveInTree)
            .Select(node => node.Subtree().OfType<UiText>().Single().Text),
    ];
}
