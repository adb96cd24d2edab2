using static Loomzy.Framework.EngineConstants;
using TransitionType = Loomzy.Ui.TransitionController.TransitionType;

namespace Loomzy.Framework;

/// <summary>
/// Shows the splash while the services start, then opens the menu or, before the build meta opens, the saved level.
/// </summary>
public sealed class Bootstrap : Component
{
    private const int FrameRate = 60;
    private const float SplashSeconds = 2;

    protected override void OnCreate() => App.TargetFrameRate = FrameRate;

    protected override void OnStart() => StartRoutine(Boot());

    private static IEnumerable<Wait> Boot()
    {
        // Scenes are built at the start of the next frame. By then the services exist for the UI's views to find, and the scene
        // service, started at the end of this frame, is listening for the splash.
        Scenes.Load(UI_LEVEL_INDEX);
        Services.Init();
        var scenes = Services.Get<SceneService>();
        yield return Wait.For(scenes.LoadSceneRoutine(SPLASH_LEVEL_INDEX, init: false, TransitionType.None));

        UI.Controller.ChangeScreen<SplashUI>();
        var splashEnd = Time.RealNow + SplashSeconds;
        yield return Wait.Until(Services.IsStartUpOver);
        yield return Wait.Until(() => Time.RealNow >= splashEnd);

        var level = Storages.Get<GameStorage>().Data.Level;
        if (level > Services.Get<RemoteService>().Data.Meta.MetagameLevel)
            yield return Wait.For(scenes.LoadSceneRoutine(MENU_LEVEL_INDEX, init: true, TransitionType.Black));
        else
            Services.Get<LevelsService>().LoadLevel(level, TransitionType.Black);
        Analytics.AppLoaded();
    }
}
