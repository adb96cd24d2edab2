/*
 * Answers both questions from the type's entry in ObjectRuntimeList; a type for which the list
 * gives null counts as false.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

public static class CellTypeExtensions
{
    /// <inheritdoc cref="BaseObjectRuntime.ShowsCoil"/>
    public static bool ShowsCoil(this CellType type) => ObjectRuntimeList.Get(type) is { ShowsCoil: true };

    /// <inheritdoc cref="BaseObjectRuntime.HidesCoil"/>
    public static bool HidesCoil(this CellType type) => ObjectRuntimeList.Get(type) is { HidesCoil: true };
}
