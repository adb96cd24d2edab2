namespace Loomzy.Puzzle;

public sealed class KeyObjectRuntime : BaseObjectRuntime
{
    public override GameGridObject CreateObject() => GridObjectFactory.Get<Key>();
}
