/*
 * Lays children out in equal cells, left to right and then downward, whatever size they want
 * themselves. Measuring and placing share RowWidth and RowsHeight, so both agree on the space
 * taken.
 */
namespace Loomzy.Engine;

/// <summary>Gives every child a cell of one size, row by row from the top. Each row is aligned by itself.</summary>
public sealed class UiGrid : UiLayout
{
    public int Columns
    {
        get;
        // At least 1, because the row arithmetic divides by it.
        set => ChangeLayout(ref field, Math.Max(1, value));
    } = 1;

    public Vector2 Cell
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public Vector2 Gap
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    protected override float MeasureWidth() => RowWidth(CollectItems().Count) + Padding.Total.X;

    protected override float MeasureHeight(float width) => RowsHeight(CollectItems().Count) + Padding.Total.Y;

    private protected override void PlaceItems(List<UiNode> items, Box room)
    {
        var top = room.Max.Y - (room.Size.Y - RowsHeight(items.Count)) * (1 - Alignment.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Five items in 3 columns leave 5 - 1 * 3 = 2 for the second row, which is aligned as
            // 2 cells wide.
            var left = room.Min.X + (room.Size.X - RowWidth(items.Count - row * Columns)) * Alignment.X;
            items[i].Place(new Vector2(left, top - Cell.Y) + new Vector2(column, -row) * (Cell + Gap), Cell);
        }
    }

    private static float Span(int cells, float cell, float gap) => cells * cell + Math.Max(0, cells - 1) * gap;

    private float RowWidth(int itemsLeft) => Span(Math.Min(itemsLeft, Columns), Cell.X, Gap.X);

    /// <summary>
    /// Rounds up: 7 items in 3 columns make (7 + 2) / 3 = 3 rows.
    /// </summary>
    private float RowsHeight(int itemCount) => Span((itemCount + Columns - 1) / Columns, Cell.Y, Gap.Y);
}
