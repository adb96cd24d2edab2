namespace Loomzy.Engine;

/// <summary>Walks the UI nodes among a node's children without allocating.</summary>
internal struct UiChildren(IReadOnlyList<Node> children)
{
    private int _index = -1;

    public readonly UiNode Current => (UiNode)children[_index];

    public readonly UiChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++_index < children.Count)
        {
            if (children[_index] is UiNode)
                return true;
        }
        return false;
    }
}
