namespace Loomzy.Puzzle;

public sealed class MergeBoxObjectRuntime : BaseObjectRuntime
{
    public override bool IsMagnetObject => true;

    public override GameGridObject CreateObject() => GridObjectFactory.Get<MergeBox>();
}
