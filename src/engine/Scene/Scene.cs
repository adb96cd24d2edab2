namespace Loomzy.Engine;

/// <summary>A loaded scene: the top-level nodes that are destroyed together when it is unloaded.</summary>
public sealed class Scene
{
    internal Scene(int index, string name) => (Index, Name) = (index, name);

    public int Index { get; }

    public string Name { get; }

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    internal void DestroyAll()
    {
        while (RootList.FindLast(root => !root.IsDestroyed) is { } root)
            root.Destroy();
    }
}
