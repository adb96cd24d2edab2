using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

/// <summary>Every runtime the game declares, found once by its class, for the board and the level files to look up.</summary>
public static class ObjectRuntimeList
{
    /// <summary>In the order of their cell types.</summary>
    public static IReadOnlyList<BaseObjectRuntime> All { get; } =
    [
        .. typeof(BaseObjectRuntime).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseObjectRuntime)) && !type.IsAbstract)
            .Select(type => (BaseObjectRuntime)Activator.CreateInstance(type)!)
            .OrderBy(runtime => runtime.Type),
    ];

    /// <summary>Indexed by <see cref="CellType"/>.</summary>
    private static readonly BaseObjectRuntime?[] ObjectRuntime = ByType();

    /// <summary>None for an empty cell.</summary>
    public static BaseObjectRuntime? Get(CellType cellType) => ObjectRuntime[(int)cellType];

    /// <summary>The runtime that a board of a level file writes with this sign, if any.</summary>
    public static BaseObjectRuntime? WithMark(char mark) => All.FirstOrDefault(runtime => runtime.Mark == mark);

    /// <summary>Every type that has a piece, in the order in which they hear of events.</summary>
    public static CellType[] GetPriorityOrder() => [.. All.OrderBy(runtime => runtime.Priority).Select(runtime => runtime.Type)];

    private static BaseObjectRuntime?[] ByType()
    {
        var byType = new BaseObjectRuntime?[Enum.GetValues<CellType>().Length];
        foreach (var runtime in All)
            byType[(int)runtime.Type] = runtime;
        return byType;
    }
}
