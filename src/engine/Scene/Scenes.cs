namespace Loomzy.Engine;

/// <summary>
/// The scenes of the app, by index. Every load is additive. Loads and unloads are carried out in the order asked at the start of
/// the next frame, so no callback ever has its scene taken from under it.
/// </summary>
public static class Scenes
{
    private const int NoIndex = -1;

    private static readonly List<Scene> LoadedScenes = [];
    private static readonly Queue<(SceneOperation Operation, Action Work)> Pending = new();
    private static IReadOnlyList<SceneDefinition> _definitions = [];

    /// <summary>Raised after a scene's creation hooks and before its start hooks.</summary>
    public static event Action<Scene>? Loaded;

    public static int Count => _definitions.Count;

    /// <summary>Holds the nodes that outlive every load.</summary>
    public static Scene Persistent { get; } = new(NoIndex, "Persistent");

    /// <summary>The scene that takes spawned nodes: the oldest loaded one until another is chosen.</summary>
    public static Scene Active { get; set; } = Persistent;

    /// <summary>The top-level nodes of every scene.</summary>
    public static IEnumerable<Node> Roots => LoadedScenes.Append(Persistent).SelectMany(scene => scene.Roots);

    /// <summary>Names the app's scenes; a scene's index is its place in this list.</summary>
    public static void Define(params IReadOnlyList<SceneDefinition> definitions) => _definitions = definitions;

    public static bool CanLoad(int index) => index >= 0 && index < Count;

    /// <summary>The index of the scene of that name, or -1.</summary>
    public static int IndexOf(string name) => _definitions.Select(definition => definition.Name).ToList().IndexOf(name);

    /// <summary>The loaded scene with that index, if there is one.</summary>
    public static Scene? Get(int index) => LoadedScenes.FindLast(scene => scene.Index == index);

    public static SceneOperation Load(int index)
    {
        if (!CanLoad(index))
            throw new ArgumentOutOfRangeException(nameof(index), index, "There is no scene with this index.");
        return Enqueue(() => LoadNow(index));
    }

    /// <returns>No operation when that scene is not loaded.</returns>
    public static SceneOperation? Unload(int index) => Get(index) is { } scene ? Enqueue(() => UnloadNow(scene)) : null;

    /// <summary>The first active node of that name in any scene.</summary>
    public static Node? Find(string name) =>
        Roots.SelectMany(root => root.Subtree()).FirstOrDefault(node => node.ActiveInTree && node.Name == name);

    /// <summary>Every component of that type on an active node of any scene.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class =>
        Roots.SelectMany(root => root.Subtree()).Where(node => node.ActiveInTree).SelectMany(node => node.GetComponents<T>());

    internal static void RunPending()
    {
        for (var count = Pending.Count; count > 0; count--)
        {
            var (operation, work) = Pending.Dequeue();
            Guard.Run(work);
            operation.IsDone = true;
        }
    }

    private static SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation();
        Pending.Enqueue((operation, work));
        return operation;
    }

    private static void LoadNow(int index)
    {
        var scene = new Scene(index, _definitions[index].Name);
        var roots = _definitions[index].Build().ToList();
        LoadedScenes.Add(scene);
        if (Active == Persistent)
            Active = scene;
        foreach (var root in roots)
            root.MoveTo(null, scene);
        Loaded?.Invoke(scene);
    }

    private static void UnloadNow(Scene scene)
    {
        LoadedScenes.Remove(scene);
        if (Active == scene)
            Active = LoadedScenes.FirstOrDefault() ?? Persistent;
        scene.DestroyAll();
    }
}
