namespace Loomzy.Puzzle;

public sealed class GateObjectRuntime : BaseObjectRuntime
{
    public override bool IsTransparent => true;

    public override GameGridObject CreateObject() => GridObjectFactory.Get<Gate>();
}
