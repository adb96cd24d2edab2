using Loomzy.Publisher;

namespace Loomzy.TestHost;

/// <summary>Plays the real game without a window. Each feature adds its own moves in a further part of this class.</summary>
public sealed partial class GameDriver : EngineDriver
{
    internal GameDriver(Device device) : base(device)
    {
        Publisher = new DesktopPublisher();
    }

    public DesktopPublisher Publisher { get; }

    public SilentHaptics Haptics { get; } = new();

    /// <summary>The main save, live.</summary>
    public GameStorage.GameStorageData Save => Storages.Get<GameStorage>().Data;

    /// <summary>The index of the content scene, one of <see cref="EngineConstants"/>.</summary>
    public int SceneIndex => Services.Get<SceneService>().CurrentBuildIndex;

    /// <summary>Runs until no scene load is under way: the new scene is up and the overlay has gone.</summary>
    public void WaitForScene() => RunUntil(() => !Services.Get<SceneService>().IsLoading);

    /// <summary>Runs until the scene that a click asked for is up, sitting through an ad that comes first.</summary>
    public void WaitForNextScene()
    {
        var scenes = Services.Get<SceneService>();
        RunUntil(() => IsAdShown || scenes.IsLoading);
        if (IsAdShown)
        {
            WatchAd();
            RunUntil(() => scenes.IsLoading);
        }
        WaitForScene();
    }

    /// <summary>Runs until the splash has given way to the menu or the saved level.</summary>
    public void WaitForBoot()
    {
        RunUntil(() =>
            (Scenes.Get(EngineConstants.MENU_LEVEL_INDEX) ?? Scenes.Get(EngineConstants.START_LEVEL_INDEX)) is not null);
        WaitForScene();
    }

    protected override void Boot()
    {
        LoomzyApp.Start(new LoomzyOptions
        {
            Publisher = Publisher,
            Haptics = Haptics,
            IsDebug = Device.IsDebug,
            SavesInBackground = Device.SavesInBackground,
            Server = Device.Server,
            StartLocalServer = Device.RunsLocalServer ? StartLocalServer : null,
        });
        if (Device.WaitsForBoot)
            WaitForBoot();
    }

    protected override void Shutdown() => StopLocalServer();
}
