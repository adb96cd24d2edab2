/*
 * Lays children out from left to right with a gap between them. Divide works out the width of the
 * stretching items, and both MeasureHeight and PlaceItems use it, so heights are measured at the
 * widths later placed. MeasureWidth instead adds up the wanted widths, stretching items included.
 */
namespace Loomzy.Engine;

/// <summary>Sets its children side by side. Those that stretch horizontally share the room the others leave.</summary>
public sealed class UiRow : UiLayout
{
    public float Gap
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    protected override float MeasureWidth()
    {
        var items = CollectItems();
        var width = Gaps(items) + Padding.Total.X;
        foreach (var item in items)
            width += item.WantedWidth;
        return width;
    }

    protected override float MeasureHeight(float width)
    {
        var items = CollectItems();
        var (share, _) = Divide(items, width - Padding.Total.X);
        var tallest = 0f;
        foreach (var item in items)
            tallest = MathF.Max(tallest, item.WantedHeight(item.StretchesX ? share : item.WantedWidth));
        return tallest + Padding.Total.Y;
    }

    private protected override void PlaceItems(List<UiNode> items, Box room)
    {
        var (share, spare) = Divide(items, room.Size.X);
        // Spare is 0 when something stretches. It is negative when fixed items overflow, and
        // Alignment.X then decides how the overflow is split between the sides.
        var x = room.Min.X + spare * Alignment.X;
        foreach (var item in items)
        {
            var width = item.StretchesX ? share : item.WantedWidth;
            var height = item.HeightWithin(room.Size.Y, width);
            var below = item.StretchesY ? item.Inset.Bottom : (room.Size.Y - height) * Alignment.Y;
            item.Place(new Vector2(x, room.Min.Y + below), new Vector2(width, height));
            x += width + Gap;
        }
    }

    private float Gaps(List<UiNode> items) => Gap * Math.Max(0, items.Count - 1);

    /// <summary>The width of each stretching item or, when there is none, the room that stays empty.</summary>
    private (float Share, float Spare) Divide(List<UiNode> items, float room)
    {
        // In a room of 300 with gaps of 10, one fixed item of 80 and two stretching ones leave 300
        // - 20 - 80 = 200, a share of 100 each.
        var (left, stretching) = (room - Gaps(items), 0);
        foreach (var item in items)
        {
            if (item.StretchesX)
                stretching++;
            else
                left -= item.WantedWidth;
        }
        return stretching > 0 ? (MathF.Max(0, left) / stretching, 0) : (0, left);
    }
}
