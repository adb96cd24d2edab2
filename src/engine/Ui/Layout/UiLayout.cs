namespace Loomzy.Engine;

/// <summary>A node that arranges its active children in order. The others hang on their anchors.</summary>
public abstract class UiLayout : UiNode
{
    private readonly List<UiNode> _items = [];

    /// <summary>Where the content goes when there is room to spare.</summary>
    public Vector2 Alignment
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Anchor.Center;

    /// <summary>The children that take room. The list is reused.</summary>
    private protected List<UiNode> CollectItems()
    {
        _items.Clear();
        foreach (var child in UiChildren)
        {
            if (child.TakesRoom)
                _items.Add(child);
        }
        return _items;
    }

    private protected abstract void PlaceItems(List<UiNode> items, Box room);

    private protected sealed override void PlaceChildren(Box bounds)
    {
        foreach (var child in UiChildren)
        {
            if (!child.TakesRoom)
                Hang(child, bounds);
        }
        PlaceItems(CollectItems(), bounds.Shrink(Padding));
    }
}
