namespace Loomzy.Puzzle;

/// <summary>Shuts a portal and puts its crystal back.</summary>
public sealed class PortalKeyRollback(Vector2Int keyCell, Vector2Int lockCell, byte id) : BaseRollback
{
    public override void Rollback()
    {
        var portal = gc.Grid.GetItem(lockCell);
        portal.IsExit = false;
        portal.GetObj<PortalLock>()!.SetKeyActive(false);
        Put(keyCell, StageData.CellType.PortalKey, id);
        gc.Grid.CheckExit();
    }
}
