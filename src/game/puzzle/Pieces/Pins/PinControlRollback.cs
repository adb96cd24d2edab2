using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

/// <summary>Puts a pin and its walls back.</summary>
public sealed class PinControlRollback(Vector2Int cell, byte id, Direction direction, PinControlRollback.PinWallData[] data)
    : BaseRollback
{
    // The walls go first: the pin looks for them.
    public override void Rollback()
    {
        foreach (var wall in data)
            Put(wall.Cell, CellType.PinWall, id, wall.Direction);

        Put(cell, CellType.PinControl, id, direction);
    }

    public readonly record struct PinWallData(Vector2Int Cell, Direction Direction);
}
