namespace Loomzy.Puzzle;

public sealed class PinControlObjectRuntime : BaseObjectRuntime
{
    public override GameGridObject CreateObject() => GridObjectFactory.Get<PinControl>();
}
