namespace Loomzy.Tools;

internal sealed class MenuShots : IShots
{
    public static void MainMenu(Studio studio)
    {
        studio.Device.GiveSave(save => save.Level = 13);
        studio.Play(game => studio.Shoot<MainMenuUI>(game));
    }
}
