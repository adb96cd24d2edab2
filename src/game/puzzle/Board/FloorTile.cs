/*
 * Keeps two renderers for the same floor, of which Init enables one according to
 * ABUtils.IsNewVisual. Build creates both; Init then colours them and passes the node's scale to
 * DrawTiles as a tile count, so that a stretched floor still shows tiles of normal size.
 */
using SkiaSharp;

namespace Loomzy.Puzzle;

/// <summary>The board's floor: one stretched over the whole board in the new look, one for each cell in the old.</summary>
public sealed class FloorTile : BoardView
{
    /// <summary>Its place in the floor layer.</summary>
    internal const int Order = 0;

    private const string TileCount = "_Tile_Count";

    private SpriteRenderer _renderer = null!;
    private DrawingRenderer _newRenderer = null!;
    private Sprite _tile = PieceArt.Load("floor/tile");

    public override int PoolStartCount => LargePool;

    public void Init()
    {
        var material = MetagameUtils.GetCurrentColorScheme().FloorTileMaterial;
        _renderer.Enabled = !ABUtils.IsNewVisual;
        _renderer.Material = material;
        _newRenderer.Enabled = ABUtils.IsNewVisual;
        // The scale is read only here, so the node must be scaled before Init. X and Z are used
        // because the floor lies flat.
        _newRenderer.Values.Set(TileCount, new Vector4(Node.LocalScale.X, Node.LocalScale.Z, 0, 0));
        _tile = _tile.Recolored(material.Color);
    }

    protected override Node Build()
    {
        var root = new Node();
        _renderer = root.AddFlat("floor/tile", order: Order);
        _renderer.Layer = DrawLayer.Floor;
        _newRenderer = root.Attach(new DrawingRenderer(DrawTiles)
        {
            Facing = Facing.Flat,
            Size = new Vector2(PieceArt.CellSize),
            Layer = DrawLayer.Floor,
            Order = Order,
        });
        return root;
    }

    private void DrawTiles(SKCanvas canvas, Renderer renderer)
    {
        var count = renderer.GetVector(TileCount);
        var (width, height) = (count.X * PieceArt.CellSize, count.Y * PieceArt.CellSize);
        // The node's scale will stretch the drawing, so it is shrunk by the same factor first. For
        // 6 by 8 cells, an area that large is drawn at 1/6 and 1/8, filling one cell until the
        // node enlarges it again. Neither count may be zero.
        canvas.Scale(1 / count.X, 1 / count.Y);
        _tile.DrawTiled(canvas, SKRect.Create(-width / 2, -height / 2, width, height), Color.White, Vector2.Zero);
    }
}
