using Loomzy.Game.Tests.Ui.Road;

namespace Loomzy.Game.Tests.Ui.Menu;

public sealed class BuildScreenTests
{
    [Fact]
    public void The_build_screen_names_the_location_being_built()
    {
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save => (save.Level, save.CurrentLocation) = (20, 1));
        device.Play(game =>
        {
            // Every location has a name of its own; a missing one would be logged as an error.
            Assert.Equal(
                Configs.Get<MetaConfig>().levels.Count,
                Configs.Get<MetaConfig>().levels.Select(location => MetagameUI.LocationTitle(location.Name)).Distinct().Count());

            game.StartBoard();
            game.WinLevel();
            game.Click<VictoryUI>("Next");
            game.LeaveFor(EngineConstants.MENU_LEVEL_INDEX);
            var build = game.WaitFor<MetagameUI>();
            Assert.Contains(build.Node.Subtree().OfType<UiText>(), text => text.Text == "Seaside");
        });
    }
}
