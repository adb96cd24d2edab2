namespace Loomzy.Puzzle;

public sealed class WallObjectRuntime : BaseObjectRuntime
{
    public override GameGridObject CreateObject() => GridObjectFactory.Get<Wall>();
}
