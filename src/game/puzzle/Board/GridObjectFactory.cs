namespace Loomzy.Puzzle;

/// <summary>
/// One pool for each kind of thing that stands on the board: the piece of every runtime, the floor and its hem. The pools
/// outlive every scene.
/// </summary>
public static class GridObjectFactory
{
    private static readonly Dictionary<Type, Pool> Factory = new(
        [.. ObjectRuntimeList.All.Select(runtime => runtime.CreatePool()), PoolOf<FloorTile>(), PoolOf<BoardHem>()]);

    public static bool IsInit { get; private set; }

    /// <summary>Fills the pools, once.</summary>
    public static void Init()
    {
        if (IsInit)
            return;

        foreach (var pool in Factory.Values)
            pool.Init();

        IsInit = true;
    }

    public static void FreeAll()
    {
        foreach (var pool in Factory.Values)
            pool.FreeAll();
    }

    public static T Get<T>() where T : Component, IPoolable => Factory[typeof(T)].Get<T>();

    internal static KeyValuePair<Type, Pool> PoolOf<T>() where T : Component, IPoolable, new() =>
        new(typeof(T), new Pool($"{typeof(T).Name}'s Pool", Template.Create<T>, new T().PoolStartCount));
}
