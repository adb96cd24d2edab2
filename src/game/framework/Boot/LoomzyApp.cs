namespace Loomzy.Framework;

/// <summary>The game's entry.</summary>
public static class LoomzyApp
{
    public static LoomzyOptions Options
    {
        get => field ?? throw new InvalidOperationException("The game has not been started.");
        internal set;
    }

    /// <summary>
    /// Reads the shipped config files, as <see cref="Start"/> would; on any thread after <see cref="App.Start"/>, so that they
    /// are read while the window opens. Start reads whatever this has not.
    /// </summary>
    /// <exception cref="AssetException">A shipped config file is missing or malformed.</exception>
    public static void ReadConfigs() => Configs.LoadAll();

    /// <summary>Call once, after <see cref="App.Start"/>; the game then boots over the following frames.</summary>
    /// <exception cref="AssetException">A shipped config or text file is missing or malformed.</exception>
    public static void Start(LoomzyOptions options)
    {
        Options = options;
        if (options.SavesInBackground)
            Storages.WriteInBackground();
        Configs.LoadAll();
        Configs.Get<GameConfig>().IsDebug |= options.IsDebug;
        EventsService.CollectEvents();

        // In the order of EngineConstants.
        Scenes.Define(
            new SceneDefinition("Bootstrap", () => [Template.Create<Bootstrap>().Node]),
            new SceneDefinition("Splash", () => []),
            new SceneDefinition("UI", () => [new UIController(Configs.Get<UIConfig>()).Assemble().Node]),
            new SceneDefinition("Menu", () => [Template.Create<MenuController>().Node]),
            new SceneDefinition("Game", () => [Template.Create<GameController>().Node]));
        Scenes.Load(EngineConstants.BOOTSTRAP_LEVEL_INDEX);
    }
}
