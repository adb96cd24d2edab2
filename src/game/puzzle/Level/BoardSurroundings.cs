/*
 * Surrounds a stage's board with one-cell walls, larger stretched blocks and a floor, once the
 * stage's grid exists and before its pieces are made. Everything placed is added to
 * grid.Environment, through which the controller frees the scenery after the next stage has slid
 * in. Row numbers rise toward the open front, so row -1 lies behind the board.
 */
namespace Loomzy.Puzzle;

/// <summary>Lays the floor of a board, and the walls that close its back and sides and fill the view around it.</summary>
internal sealed class BoardSurroundings(GameGrid grid, Func<int, int, Vector3> positionOf)
{
    /// <summary>How many cells the outer walls run on beyond the board's right side; on its left, one fewer.</summary>
    internal const int SideReach = 8;
    private const int BackReach = 10;

    private readonly int _width = grid.Width;
    private readonly int _front = grid.Height - 1;

    /// <summary>Where the walls around a board of this width begin and end, across the board, from its middle.</summary>
    internal static (float Left, float Right) WallsReach(int width) => (-(width / 2f) - SideReach + 1, (width / 2f) + SideReach);

    public void Build()
    {
        BuildBorder();
        BuildOuterWalls();
        BuildFloor();
        grid.Environment.Add(BoardHem.Around(grid, positionOf(0, 0)));
    }

    private void BuildBorder()
    {
        for (var y = -1; y <= _front; y++)
        {
            // The flags say which neighbours are solid: toward y + 1 first, x + 1 second, x - 1
            // last. In the front row the first is false, as no wall stands before it.
            PlaceWall(positionOf(-1, y)).UpdateView(y < _front, IsSolid(0, y), true, true);
            PlaceWall(positionOf(_width, y)).UpdateView(y < _front, true, true, IsSolid(_width - 1, y));
        }

        for (var x = 0; x < _width; x++)
            PlaceWall(positionOf(x, -1)).UpdateView(IsSolid(x, 0), true, true, true);
    }

    private void BuildOuterWalls()
    {
        var (left, right) = (-SideReach, _width + SideReach - 1);
        // The front row has blocks of its own because only their front side is open to view.
        CreateBorderWall(-2, _front, left, _front - 1).UpdateView(false, true, true, true);
        CreateBorderWall(_width, _front, right, _front - 1).UpdateView(false, true, true, true);
        CreateBorderWall(-2, _front - 1, left, -2).UpdateView(true, true, true, true);
        CreateBorderWall(right, _front - 1, _width, -2).UpdateView(true, true, true, true);
        CreateBorderWall(right, -2, left, -BackReach).UpdateView(true, true, true, true);
    }

    private void BuildFloor()
    {
        if (ABUtils.IsNewVisual)
        {
            PlaceTile((positionOf(0, 0) + positionOf(_width - 1, _front)) / 2, _width, grid.Height);
            return;
        }

        for (var y = 0; y <= _front; y++)
        {
            for (var x = 0; x < _width; x++)
            {
                if (!IsSolid(x, y))
                    PlaceTile(positionOf(x, y), 1, 1);
            }
        }
    }

    /// <summary>
    /// Fills the cells between two corners, leaving out the lower column and row; the half-cell
    /// shift does this. From (-2, front) to (-8, front - 1) the wall is 6 by 1, centred on column
    /// -4.5, so it covers columns -7 to -2 of the front row.
    /// </summary>
    private Wall CreateBorderWall(int startX, int startY, int endX, int endY)
    {
        var (start, end) = (positionOf(startX, startY), positionOf(endX, endY));
        var wall = PlaceWall((start + end) / 2 + new Vector3(0.5f, 0, 0.5f));
        wall.Node.LocalScale = Vector3.Abs(end - start) with { Y = 1 };
        return wall;
    }

    private Wall PlaceWall(Vector3 position)
    {
        var wall = GridObjectFactory.Get<Wall>();
        wall.Node.Position = position;
        grid.Environment.Add(wall);
        return wall;
    }

    private void PlaceTile(Vector3 centre, int columns, int rows)
    {
        var tile = GridObjectFactory.Get<FloorTile>();
        tile.Node.Position = centre with { Y = tile.Node.Position.Y };
        tile.Node.LocalScale = new Vector3(columns, tile.Node.LocalScale.Y, rows);
        tile.Init();
        grid.Environment.Add(tile);
    }

    /// <summary>
    /// A cell outside the grid counts as solid, just like a wall cell.
    /// </summary>
    private bool IsSolid(int x, int y) => !grid.TryGetItem(x, y, out var item) || item.Type == StageData.CellType.Wall;
}
