namespace Loomzy.Framework;

/// <summary>The life cycle of scenes and levels. Unlike a <see cref="ZEvent"/>, these accept one handler twice.</summary>
public static class ServicesEvents
{
    /// <summary>The first stage of a level has been built.</summary>
    public static event Action? OnStartGame;

    public static event Action? OnVictory;

    public static event Action? OnDefeat;

    /// <summary>The content scene is about to be unloaded.</summary>
    public static event Action? OnDeInit;

    /// <summary>The new content scene is the active one.</summary>
    public static event Action? OnSceneLoaded;

    /// <summary>Follows <see cref="OnSceneLoaded"/> when the load asked for it.</summary>
    public static event Action? OnInit;

    public static void StartGame() => Raise(OnStartGame);

    public static void Victory() => Raise(OnVictory);

    public static void Defeat() => Raise(OnDefeat);

    public static void DeInit() => Raise(OnDeInit);

    public static void SceneLoaded() => Raise(OnSceneLoaded);

    public static void Init() => Raise(OnInit);

    // Each feature hears these on its own: one that throws is logged, and neither the features after it nor the raiser lose
    // their turn, so no feature's fault costs a win or a scene.
    private static void Raise(Action? handlers) => Guard.Raise(handlers, static handler => handler());
}
