namespace Loomzy.Puzzle;

public sealed class PortalKeyObjectRuntime : BaseObjectRuntime
{
    public override GameGridObject CreateObject() => GridObjectFactory.Get<PortalKey>();
}
