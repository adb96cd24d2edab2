namespace Loomzy.Puzzle;

public sealed class LockObjectRuntime : BaseObjectRuntime
{
    public override GameGridObject CreateObject() => GridObjectFactory.Get<Lock>();
}
