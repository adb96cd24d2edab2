namespace Loomzy.Puzzle;

/// <summary>Puts a crystal back and shuts its portal, unless that was open from the start.</summary>
public sealed class PortalKeyRollback(Vector2Int keyCell, Vector2Int lockCell, byte id) : BaseRollback
{
    public override void Rollback()
    {
        var portal = gc.Grid.GetItem(lockCell);
        portal.IsExit = portal.String == PortalLock.OpenAtStart;
        portal.GetObj<PortalLock>()!.SetKeyActive(portal.IsExit);
        Put(keyCell, StageData.CellType.PortalKey, id);
        gc.Grid.CheckExit();
    }
}
