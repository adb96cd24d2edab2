namespace Loomzy.Puzzle;

/// <summary>A crystal: as soon as it has a way out, it makes the portal of its number an exit.</summary>
public sealed partial class PortalKey : GameGridObject
{
    private const float TravelTime = 0.4f;

    private Vector2Int _lockCell;
    private bool _passed;

    public override void Init(int x, int y)
    {
        base.Init(x, y);
        _lockCell = gc.Grid.ItemsOf(StageData.CellType.PortalLock, Item.Value).First().Cell;
        _renderer.Material = PairingColors.Materials[Item.Value];
        _animation.Play(IdleClip);
    }

    public override void Execute()
    {
        if (_passed || !HasWayOut)
            return;

        _passed = true;
        var portal = gc.Grid.GetItem(_lockCell);
        portal.IsExit = true;
        Item.Clear();
        Record(new PortalKeyRollback(Cell, _lockCell, (byte)Item.Value));
        GameEvents.OnPortalKeyCollected.Invoke();
        StartRoutine(TravelTo(portal));
    }

    protected override void ResetForUse()
    {
        base.ResetForUse();
        _animation.Node.ResetLocal();
        _passed = false;
    }

    private IEnumerable<Wait> TravelTo(GameGrid.Item portal)
    {
        _animation.Play(DisappearClip);
        yield return Wait.Seconds(TravelTime);

        // An undo may have shut the portal again meanwhile.
        if (portal.IsExit)
            portal.GetObj<PortalLock>()?.SetKeyActive(true);

        SetFree(true);
    }
}
