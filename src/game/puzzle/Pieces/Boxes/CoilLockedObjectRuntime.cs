namespace Loomzy.Puzzle;

public sealed class CoilLockedObjectRuntime : BaseObjectRuntime
{
    public override bool IsMagnetObject => true;

    public override GameGridObject CreateObject() => GridObjectFactory.Get<CoilLocked>();
}
