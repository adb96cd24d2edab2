namespace Loomzy.Puzzle;

public sealed class PortalLockObjectRuntime : BaseObjectRuntime
{
    public override bool IsTransparent => true;

    public override GameGridObject CreateObject() => GridObjectFactory.Get<PortalLock>();
}
