namespace Loomzy.Puzzle;

public sealed class PinWallObjectRuntime : BaseObjectRuntime
{
    public override GameGridObject CreateObject() => GridObjectFactory.Get<PinWall>();
}
