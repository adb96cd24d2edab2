namespace Loomzy.Puzzle;

/// <summary>Shuts a coil in its barrel again.</summary>
public sealed class CoilLockedRollback(Vector2Int cell, byte id) : BaseRollback
{
    public override void Rollback() => Put(cell, StageData.CellType.CoilLocked, id);
}
