namespace Loomzy.Puzzle;

/// <summary>Shuts a coil in its colour box again.</summary>
public sealed class ColoredBoxRollback(Vector2Int cell, byte id) : BaseRollback
{
    public override void Rollback() => Put(cell, StageData.CellType.ColoredBox, id);
}
