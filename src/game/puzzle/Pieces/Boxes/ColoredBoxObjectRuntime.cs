namespace Loomzy.Puzzle;

public sealed class ColoredBoxObjectRuntime : BaseObjectRuntime
{
    public override bool IsMagnetObject => true;

    public override GameGridObject CreateObject() => GridObjectFactory.Get<ColoredBox>();
}
