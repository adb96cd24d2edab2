/*
 * Shoots the panels that stand apart from the game's features: splash, loading, settings, info and
 * rating. Most are shown directly through the UI controller, then clicked or changed in place for
 * a second picture, whose suffix keeps it apart from the first.
 */
namespace Loomzy.Tools;

internal sealed class PanelShots : IShots
{
    public static void Splash(Studio studio)
    {
        // Set before Play, so the script starts while the splash is still up.
        studio.Device.WaitsForBoot = false;
        studio.Play(game => studio.Shoot<SplashUI>(game, settleSeconds: 1.7f));
    }

    public static void Loading(Studio studio) => studio.Play(game =>
    {
        var loading = UI.Controller.ShowPopup<LoadingUI>();
        studio.Shoot<LoadingUI>(game);
        // Hidden without animation, so it isn't still fading in the next picture.
        loading.Hide(animated: false);
        UI.Controller.ShowPopup<LoadingSplashUI>();
        studio.Shoot<LoadingSplashUI>(game);
    });

    public static void Settings(Studio studio)
    {
        studio.Device.GiveSave(save => (save.Level, save.HapticEnabled) = (40, false)).GiveBoostersMet();
        studio.Play(game =>
        {
            UI.Controller.ShowPopup<SettingsUI>();
            studio.Shoot<SettingsUI>(game);
            // The menu's settings must be gone before the same panel is opened again from within a
            // level.
            UI.Controller.HidePopup<SettingsUI>();
            game.StartBoard();
            game.Click<GameUI>("Settings");
            studio.Shoot<SettingsUI>(game, "in-level");
        });
    }

    public static void Info(Studio studio) => studio.Play(game =>
    {
        var popup = UI.Controller.ShowPopup<InfoPopupUI>();
        studio.Shoot<InfoPopupUI>(game);
        // Changes the popup already on screen, so it isn't shown a second time.
        popup.NoInternet();
        studio.Shoot<InfoPopupUI>(game, "no-internet");
    });

    public static void RateUs(Studio studio) => studio.Play(game =>
    {
        UI.Controller.ShowPopup<RateUsPopupUI>();
        studio.Shoot<RateUsPopupUI>(game);
        game.Click<RateUsPopupUI>("Star4");
        studio.Shoot<RateUsPopupUI>(game, "chosen");
    });
}
