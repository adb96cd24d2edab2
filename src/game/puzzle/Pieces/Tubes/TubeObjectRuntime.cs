namespace Loomzy.Puzzle;

public sealed class TubeObjectRuntime : BaseObjectRuntime
{
    public override int Priority => -98;

    public override bool IsMagnetObject => true;

    public override GameGridObject CreateObject() => GridObjectFactory.Get<Tube>();
}
