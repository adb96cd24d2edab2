/*
 * Picks the tile and turn of a wall from the four cells beside it. Init reads cell types, not
 * pieces, so walls can be initialised in any order once the grid's types are set. UpdateView turns
 * the four answers into a tile and an angle, and Dress applies the angle and colour; the layout's
 * drawing callback then looks up the shape through Tile.
 */
namespace Loomzy.Puzzle;

/// <summary>A cell of the felt table. Its tile and turn are chosen so that neighbouring walls join into one mass.</summary>
public sealed partial class Wall : GameGridObject
{
    /// <summary>
    /// These values index the Tiles array of the layout, so both must keep the same order.
    /// </summary>
    public const int CENTER_TILE = 0;
    public const int CORNER_TILE = 1;
    public const int DOUBLE_CORNER_TILE = 2;
    public const int SIDE_TILE = 3;
    public const int TWO_SIDE_TILE = 4;
    public const int ROUNDED_TILE = 5;

    public int Tile { get; private set; }

    public override int PoolStartCount => LargePool;

    /// <summary>
    /// Beyond the board's sides and bottom counts as wall, so edge walls run on there without
    /// rounding; beyond the top counts as open.
    /// </summary>
    public override void Init(int x, int y)
    {
        base.Init(x, y);
        UpdateView(
            IsWall(x, y + 1, offBoard: false),
            IsWall(x + 1, y, offBoard: true),
            IsWall(x, y - 1, offBoard: true),
            IsWall(x - 1, y, offBoard: true));
    }

    /// <summary>
    /// Turns run clockwise from the shape as drawn: DOUBLE_CORNER_TILE is joined on its left, so a
    /// wall with only an upper neighbour needs 90. The sixteen cases cover every combination, hence
    /// no default.
    /// </summary>
    public void UpdateView(bool wallAtUp, bool wallAtRight, bool wallAtDown, bool wallAtLeft)
    {
        (Tile, var turn) = (wallAtUp, wallAtRight, wallAtDown, wallAtLeft) switch
        {
            (false, false, false, false) => (ROUNDED_TILE, 0),
            (false, false, false, true) => (DOUBLE_CORNER_TILE, 0),
            (true, false, false, false) => (DOUBLE_CORNER_TILE, 90),
            (false, true, false, false) => (DOUBLE_CORNER_TILE, 180),
            (false, false, true, false) => (DOUBLE_CORNER_TILE, 270),
            (false, true, false, true) => (TWO_SIDE_TILE, 0),
            (true, false, true, false) => (TWO_SIDE_TILE, 90),
            (false, true, true, false) => (CORNER_TILE, 0),
            (false, false, true, true) => (CORNER_TILE, 90),
            (true, false, false, true) => (CORNER_TILE, 180),
            (true, true, false, false) => (CORNER_TILE, 270),
            (true, false, true, true) => (SIDE_TILE, 0),
            (true, true, false, true) => (SIDE_TILE, 90),
            (true, true, true, false) => (SIDE_TILE, 180),
            (false, true, true, true) => (SIDE_TILE, -90),
            (true, true, true, true) => (CENTER_TILE, 0),
        };
        Dress(MetagameUtils.GetCurrentColorScheme().WallMaterial, turn, showsFace: !wallAtDown);
    }

    private static bool IsWall(int x, int y, bool offBoard) =>
        gc.Grid.TryGetItem(x, y, out var item) ? item.Type == StageData.CellType.Wall : offBoard;
}
