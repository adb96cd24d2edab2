namespace Loomzy.Game.Tests;

public class MainMenuTests
{
    [Fact]
    public void A_returning_player_goes_from_the_menu_into_the_saved_level()
    {
        using var device = new Device();
        device.GiveSave(save => save.Level = 5);
        device.Play(game =>
        {
            game.Click<MainMenuUI>("Play");
            game.WaitFor<GameUI>();
            Assert.Equal(5, GameController.Instance.Level);
        });
    }
}
