using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

public static class ObjectRuntimeList
{
    /// <summary>Indexed by <see cref="CellType"/>.</summary>
    private static readonly BaseObjectRuntime?[] ObjectRuntime =
    [
        null,
        new CoilObjectRuntime(),
        new WallObjectRuntime(),
        new TubeObjectRuntime(),
        new CoilLockedObjectRuntime(),
        new PinWallObjectRuntime(),
        new PinControlObjectRuntime(),
        new KeyObjectRuntime(),
        new LockObjectRuntime(),
        new CoilPairObjectRuntime(),
        new GateObjectRuntime(),
        new MergeBoxObjectRuntime(),
        new PortalKeyObjectRuntime(),
        new PortalLockObjectRuntime(),
        new ColoredBoxObjectRuntime(),
    ];

    /// <summary>None for an empty cell.</summary>
    public static BaseObjectRuntime? Get(CellType cellType) => ObjectRuntime[(int)cellType];

    /// <summary>Every type that has a piece, in the order in which they hear of events.</summary>
    public static CellType[] GetPriorityOrder() =>
        [.. Enum.GetValues<CellType>().Where(type => type != CellType.Empty).OrderBy(type => Get(type)!.Priority)];
}
