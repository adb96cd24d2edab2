/*
 * Replaces the current content scene over several frames. LoadSceneRoutine holds IsLoading true
 * around Swap, which announces the load, covers the screen, unloads the old scene, loads and
 * activates the new one, and uncovers the screen. OnLoaded records each scene that finishes
 * loading, and UnloadContent relies on that record to know what to remove. Init must therefore run
 * before the first scene that is to be tracked has loaded.
 */
using static Loomzy.Framework.EngineConstants;
using TransitionType = Loomzy.Ui.TransitionController.TransitionType;

namespace Loomzy.Framework;

/// <summary>Swaps the one content scene (splash, menu or game) behind the transition overlay.</summary>
public sealed class SceneService : IService
{
    private const int NoScene = -1;

    /// <summary>The scene most recently loaded; -1 between an unload and the next load.</summary>
    public int CurrentBuildIndex { get; private set; } = NoScene;

    public string CurrentSceneName { get; private set; } = "";

    public bool IsInit { get; private set; }

    /// <summary>From the start of a load until its overlay has gone.</summary>
    public bool IsLoading { get; private set; }

    public int Count => Scenes.Count;

    public void Init()
    {
        Scenes.Loaded += OnLoaded;
        IsInit = true;
    }

    /// <param name="init">Whether to raise <see cref="ServicesEvents.OnInit"/> once the scene is active.</param>
    public void LoadScene(int buildIndex, bool init, TransitionType transition) =>
        Services.Behaviour.StartRoutine(LoadSceneRoutine(buildIndex, init, transition));

    public void LoadScene(string sceneName, bool init) => LoadScene(Scenes.IndexOf(sceneName), init, TransitionType.Loading);

    public IEnumerable<Wait> LoadSceneRoutine(int buildIndex, bool init, TransitionType transition)
    {
        IsLoading = true;
        yield return Wait.For(Swap(buildIndex, init, transition));
        // Reached on Swap's early exit too, so an index that cannot be loaded does not leave the
        // flag set.
        IsLoading = false;
    }

    private IEnumerable<Wait> Swap(int buildIndex, bool init, TransitionType transition)
    {
        // Raised before the overlay appears, so the music begins to change while the old scene is
        // still visible.
        GameEvents.OnSceneLoadStart.Invoke(buildIndex);
        yield return Wait.For(ShowOverlay(true, transition));
        // Comes before the unload, while the old scene's objects still exist.
        ServicesEvents.DeInit();
        yield return Wait.For(UnloadContent());
        // The old scene is already gone at this point; the overlay is lifted so that the screen
        // does not stay covered.
        if (!Scenes.CanLoad(buildIndex))
        {
            yield return Wait.For(ShowOverlay(false, transition));
            yield break;
        }

        var load = Scenes.Load(buildIndex);
        yield return Wait.Until(() => load.IsDone);
        // The scene is made active before the two events below, so their listeners already find it
        // active.
        Scenes.Active = Scenes.Get(buildIndex) ?? throw new InvalidOperationException($"Scene {buildIndex} failed to load.");
        ServicesEvents.SceneLoaded();
        if (init)
            ServicesEvents.Init();
        yield return Wait.For(ShowOverlay(false, transition));
        // Keeps IsLoading true for one more frame after the overlay has gone.
        yield return Wait.Frame;
    }

    /// <summary>
    /// With None the sequence is empty and the overlay is not touched.
    /// </summary>
    private static IEnumerable<Wait> ShowOverlay(bool show, TransitionType transition) =>
        transition == TransitionType.None ? [] : UI.Transition.Show(show, transition);

    private IEnumerable<Wait> UnloadContent()
    {
        // The bootstrap and UI scenes are not content: they stay loaded when they are the latest
        // recorded.
        if (CurrentBuildIndex is NoScene or BOOTSTRAP_LEVEL_INDEX or UI_LEVEL_INDEX)
            yield break;
        var unload = Scenes.Unload(CurrentBuildIndex);
        // A null answer from Unload counts as finished, so the wait cannot hang on it.
        yield return Wait.Until(() => unload?.IsDone ?? true);
        CurrentBuildIndex = NoScene;
    }

    private void OnLoaded(Scene scene)
    {
        (CurrentBuildIndex, CurrentSceneName) = (scene.Index, scene.Name);
        Log.Info($"[SceneService] Loaded: {scene.Index}:{scene.Name}");
    }
}
