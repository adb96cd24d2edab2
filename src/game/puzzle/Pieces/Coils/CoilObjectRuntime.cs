namespace Loomzy.Puzzle;

public sealed class CoilObjectRuntime : BaseObjectRuntime
{
    public override int Priority => -100;

    public override bool IsMagnetObject => true;

    public override GameGridObject CreateObject() => GridObjectFactory.Get<Coil>();
}
