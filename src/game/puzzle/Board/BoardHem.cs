using SkiaSharp;

namespace Loomzy.Puzzle;

/// <summary>
/// The finish where the table meets the floor: a light rim, a dashed stitch, and the floor running out at the front. It follows
/// the whole outline, which no single <see cref="Wall"/> knows.
/// </summary>
public sealed class BoardHem : BoardView
{
    private const int Cell = PieceArt.CellSize;

    /// <summary>How far the table's front edge runs on to each side, in cells.</summary>
    private const int TableReach = 7;

    private const int StitchInset = 21;
    private const float StitchLength = 15;
    private const float StitchPitch = 28;

    private static readonly Sprite Threshold = PieceArt.Load("floor/threshold");

    private readonly SKPaint _felt = new() { IsAntialias = true };
    private readonly SKPaint _rim = Line(width: 5);
    private readonly SKPaint _thread = Line(width: 4);
    private SKRect[] _openings = [];
    private PictureSprite? _hem;
    private SKRect _table;
    private Color _floorColor;

    public override int PoolStartCount => 2;

    /// <param name="grid">A board whose walls are in place.</param>
    /// <param name="origin">The world position of its cell (0, 0).</param>
    public static BoardHem Around(GameGrid grid, Vector3 origin)
    {
        var hem = GridObjectFactory.Get<BoardHem>();
        hem.Node.Position = origin;
        hem.Dye(MetagameUtils.GetCurrentColorScheme());
        hem.Trace(grid);
        return hem;
    }

    protected override Node Build()
    {
        var root = new Node();
        var size = new Vector2(4 * TableReach * Cell);
        root.Attach(new DrawingRenderer(DrawOpenings)
        {
            Facing = Facing.Flat,
            Size = size,
            Layer = DrawLayer.Floor,
            Order = FloorTile.Order - 1,
        });
        root.Attach(new DrawingRenderer(DrawHem)
        {
            Facing = Facing.Flat,
            Size = size,
            Layer = DrawLayer.Walls,
            Order = FloorTile.Order + 2,
        });
        return root;
    }

    private static SKPaint Line(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeWidth = width,
    };

    private static SKRectI Area(int x, int y, int width = 1, int depth = 1) =>
        SKRectI.Create(x * Cell - Cell / 2, Cell / 2 - (y + depth) * Cell, width * Cell, depth * Cell);

    /// <summary>The outline of the floor and of the open space in front of the board, pushed out by a margin.</summary>
    private static SKPath Outline(GameGrid grid, int margin)
    {
        using var open = new SKRegion();
        var cells = grid.Items.Where(item => item.Type != StageData.CellType.Wall).Select(item => Area(item.Cell.X, item.Cell.Y));
        foreach (var area in cells.Append(Area(-TableReach, grid.Height, grid.Width + 2 * TableReach)))
            open.Op(SKRectI.Inflate(area, margin, margin), SKRegionOperation.Union);

        return open.GetBoundaryPath();
    }

    private static SKPath Rounded(SKPath path, float radius)
    {
        using var effect = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = effect };
        return paint.GetFillPath(path);
    }

    /// <summary>The two ends of each stitch, spaced so that every loop closes evenly.</summary>
    private static IEnumerable<SKPoint> StitchesAlong(SKPath path)
    {
        using var measure = new SKPathMeasure(path, forceClosed: true);
        do
        {
            var count = (int)MathF.Round(measure.Length / StitchPitch);
            for (var i = 0; i < count; i++)
            {
                var start = measure.Length * i / count;
                yield return measure.GetPosition(start);
                yield return measure.GetPosition(start + StitchLength);
            }
        }
        while (measure.NextContour());
    }

    /// <summary>Each run of front cells that are not walls.</summary>
    private static IEnumerable<SKRect> Openings(GameGrid grid)
    {
        var front = grid.Height - 1;
        for (var x = 0; x < grid.Width; x++)
        {
            var start = x;
            while (x < grid.Width && grid.GetItem(x, front).Type != StageData.CellType.Wall)
                x++;

            if (x > start)
                yield return SKRect.Inflate(Area(start, front, x - start), Threshold.Border.Left / 2, Threshold.Border.Top / 2);
        }
    }

    private void Dye(ColorSchemeAsset scheme)
    {
        var table = scheme.WallMaterial.Color;
        _floorColor = scheme.FloorTileMaterial.Color;
        _felt.Color = table;
        _rim.Color = Color.Lerp(table, _floorColor, 0.48f);
        _thread.Color = Color.Lerp(table, _floorColor, 0.62f);
    }

    // The hem's paths cost more to draw than the rest of the board, and it stays the same through a stage: it is drawn once.
    private void Trace(GameGrid grid)
    {
        // A margin of one joins floor cells that meet only at a corner, as the walls' round corners show them.
        using var floor = Outline(grid, margin: 1);
        using var edge = Rounded(floor, Wall.CornerRadius);
        using var stitchLine = Outline(grid, StitchInset);
        using var roundStitchLine = Rounded(stitchLine, Wall.CornerRadius);

        // The open space is closed off at its far side only to make a loop, and is not drawn there.
        var front = Area(0, grid.Height - 1).Top;
        _table = SKRect.Inflate(floor.Bounds, -Cell, Cell) with { Top = front - _rim.StrokeWidth };
        using var corners = floor.Op(edge, SKPathOp.Difference);
        SKPoint[] stitches = [.. StitchesAlong(roundStitchLine)];
        _openings = [.. Openings(grid)];

        _hem?.Dispose();
        _hem = new PictureSprite(nameof(BoardHem), _table, canvas =>
        {
            canvas.DrawPath(corners, _felt);
            canvas.DrawPath(edge, _rim);
            canvas.DrawPoints(SKPointMode.Lines, stitches, _thread);
        });
    }

    private void DrawOpenings(SKCanvas canvas, Renderer renderer)
    {
        foreach (var opening in _openings)
            Threshold.DrawSliced(canvas, opening, _floorColor);
    }

    private void DrawHem(SKCanvas canvas, Renderer renderer) => _hem?.Draw(canvas, _table, Color.White);
}
