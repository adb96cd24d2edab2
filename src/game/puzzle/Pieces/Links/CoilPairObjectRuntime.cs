namespace Loomzy.Puzzle;

public sealed class CoilPairObjectRuntime : BaseObjectRuntime
{
    public override int Priority => -99;

    public override bool IsMagnetObject => true;

    public override GameGridObject CreateObject() => GridObjectFactory.Get<CoilPair>();
}
