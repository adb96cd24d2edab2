namespace Loomzy.Puzzle;

/// <summary>Puts a key and its lock back.</summary>
public sealed class KeyRollback(Vector2Int keyCell, Vector2Int lockCell, byte id) : BaseRollback
{
    // The lock goes first: the key looks for it.
    public override void Rollback()
    {
        Put(lockCell, StageData.CellType.Lock, id);
        Put(keyCell, StageData.CellType.Key, id);
    }
}
