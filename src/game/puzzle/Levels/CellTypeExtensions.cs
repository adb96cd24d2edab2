using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

public static class CellTypeExtensions
{
    /// <summary>A coil in plain sight, whose id a fixed level writes in the cell.</summary>
    public static bool ShowsCoil(this CellType type) => type is CellType.Coil or CellType.CoilPair;

    /// <summary>A container of one coil, whose id a fixed level draws from <see cref="LockedCoils"/>.</summary>
    public static bool HidesCoil(this CellType type) => type is CellType.CoilLocked or CellType.MergeBox or CellType.ColoredBox;
}
