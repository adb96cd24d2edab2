/*
 * Checks that the win streak bar places its step marks and its spark by the width of its track,
 * for several streak lengths.
 */
namespace Loomzy.Game.Tests.Ui.Menu;

public sealed class WinstreakBarTests
{
    [Theory]
    [InlineData(3, 1, 440)]
    [InlineData(4, 3, 600)]
    [InlineData(5, 2, 300)]
    public void TheStepsAndTheSparkAreSpacedAlongTheWidthTheBarIsGiven(int max, int streak, float width)
    {
        using var device = new Device().GiveRemoteConfig($$"""{ "Winstreak": { "MaxWinstreak": {{max}} } }""");
        device.GiveSave(save => (save.Level, save.WinStreak) = (14, streak));
        device.Play(game =>
        {
            var bar = Template.Create<WinstreakBarUI>();
            var spark = bar.Node.Subtree().OfType<UiNode>().Single(node => node.Name == "Spark");
            var track = (UiNode)spark.Parent!;
            // Set before the bar joins the menu, so that its first layout already uses this width.
            track.Width = width;
            game.Panel<MainMenuUI>().Node.Add(bar.Node);
            game.Step();

            var splits = track.Children.OfType<UiNode>().Where(node => node.Name == "Split" && node.ActiveSelf);
            // A width of 600 with 4 steps puts marks at 150, 300 and 450; none stands at either
            // end.
            Assert.Equal(Enumerable.Range(1, max - 1).Select(step => width / max * step), splits.Select(split => split.Offset.X));
            bar.UpdateFill();
            // Lets the fill finish before the spark is measured against it.
            game.RunFor(0.8f + 0.35f);
            Assert.Equal(bar.FillAmount * (width + 2), spark.Offset.X, tolerance: 0.01f);
        });
    }
}
