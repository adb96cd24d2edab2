namespace Loomzy.Tools;

internal sealed class MenuShots : IShots
{
    public static void MainMenu(Studio studio)
    {
        studio.Device.GiveSave(save => save.Level = 13);
        studio.Play(game => studio.Shoot<MainMenuUI>(game));
    }

    public static void Lives(Studio studio)
    {
        studio.Device.GiveSave(save => (save.Level, save.Coins) = (13, 340));
        studio.Play(game =>
        {
            Services.Get<LivesService>().ResetLives();
            Services.Get<LivesService>().AddLives(-3);
            UI.Controller.ShowPopup<LivesPopupUI>();
            studio.Shoot<LivesPopupUI>(game);
            Services.Get<LivesService>().AddLives(-2);
            studio.Shoot<LivesPopupUI>(game, "empty");
        });
    }
}
