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

    public static void StartGame() => OnStartGame?.Invoke();

    public static void Victory() => OnVictory?.Invoke();

    public static void Defeat() => OnDefeat?.Invoke();

    public static void DeInit() => OnDeInit?.Invoke();

    public static void SceneLoaded() => OnSceneLoaded?.Invoke();

    public static void Init() => OnInit?.Invoke();
}
