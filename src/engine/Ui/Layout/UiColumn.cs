namespace Loomzy.Engine;

/// <summary>Sets its children one below another. Those that stretch vertically share the room the others leave.</summary>
public sealed class UiColumn : UiLayout
{
    public float Gap
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    protected override float MeasureWidth()
    {
        var widest = 0f;
        foreach (var item in CollectItems())
        {
            // A wrapping text that stretches takes the column's width; it must not set it.
            if (item is not UiText { Wraps: true, StretchesX: true })
                widest = MathF.Max(widest, item.WantedWidth);
        }
        return widest + Padding.Total.X;
    }

    protected override float MeasureHeight(float width)
    {
        var items = CollectItems();
        var height = Gaps(items) + Padding.Total.Y;
        foreach (var item in items)
            height += item.WantedHeight(item.WidthWithin(width - Padding.Total.X));
        return height;
    }

    private protected override void PlaceItems(List<UiNode> items, Box room)
    {
        var (share, spare) = Divide(items, room.Size);
        var y = room.Max.Y - spare * (1 - Alignment.Y);
        foreach (var item in items)
        {
            var width = item.WidthWithin(room.Size.X);
            var height = item.StretchesY ? share : item.WantedHeight(width);
            var before = item.StretchesX ? item.Inset.Left : (room.Size.X - width) * Alignment.X;
            item.Place(new Vector2(room.Min.X + before, y - height), new Vector2(width, height));
            y -= height + Gap;
        }
    }

    private float Gaps(List<UiNode> items) => Gap * Math.Max(0, items.Count - 1);

    /// <summary>The height of each stretching item or, when there is none, the room that stays empty.</summary>
    private (float Share, float Spare) Divide(List<UiNode> items, Vector2 room)
    {
        var (left, stretching) = (room.Y - Gaps(items), 0);
        foreach (var item in items)
        {
            if (item.StretchesY)
                stretching++;
            else
                left -= item.WantedHeight(item.WidthWithin(room.X));
        }
        return stretching > 0 ? (MathF.Max(0, left) / stretching, 0) : (0, left);
    }
}
