namespace Loomzy.Puzzle;

/// <summary>One pool for each kind of thing that stands on the board. The pools outlive every scene.</summary>
public static class GridObjectFactory
{
    private static readonly Dictionary<Type, Pool> Factory = new(
    [
        PoolOf<Coil>(),
        PoolOf<CoilPair>(),
        PoolOf<CoilLocked>(),
        PoolOf<ColoredBox>(),
        PoolOf<MergeBox>(),
        PoolOf<Key>(),
        PoolOf<Lock>(),
        PoolOf<PortalKey>(),
        PoolOf<PortalLock>(),
        PoolOf<PinControl>(),
        PoolOf<PinWall>(),
        PoolOf<Gate>(),
        PoolOf<Tube>(),
        PoolOf<Wall>(),
        PoolOf<FloorTile>(),
        PoolOf<BoardHem>(),
    ]);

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

    private static KeyValuePair<Type, Pool> PoolOf<T>() where T : Component, IPoolable, new() =>
        new(typeof(T), new Pool($"{typeof(T).Name}'s Pool", Template.Create<T>, new T().PoolStartCount));
}
