using SkiaSharp;

namespace Loomzy.Puzzle;

partial class Wall
{
    /// <summary>In art units.</summary>
    internal const float CornerRadius = 20;

    /// <summary>How far a tile reaches under its neighbours, so that no seam shows.</summary>
    private const float Overlap = 1.5f;

    private const float FaceShade = 0.5f;

    /// <summary>Indexed by the tile constants, before any turn.</summary>
    private static readonly SKRoundRect[] Tiles =
    [
        Shape(up: true, right: true, down: true, left: true),
        Shape(right: true, down: true),
        Shape(left: true),
        Shape(up: true, down: true, left: true),
        Shape(right: true, left: true),
        Shape(),
    ];

    private static readonly SKPaint Felt = new() { IsAntialias = true };

    private Node _view = null!;
    private Node _face = null!;
    private Color _color;

    protected override Node Build()
    {
        var root = new Node();
        _view = AddTile(root, "Top", DrawLayer.Walls, shade: 0);

        // The same tile at floor level shows as the wall's near face, which sinks the board into the table.
        _face = AddTile(root, "Face", DrawLayer.Floor, FaceShade);
        _face.LocalPosition = new Vector3(0, 0, -0.14f);
        return root;
    }

    /// <summary>The arguments name the sides on which another wall stands. A corner between two open sides is round.</summary>
    private static SKRoundRect Shape(bool up = false, bool right = false, bool down = false, bool left = false)
    {
        var shape = new SKRoundRect();
        shape.SetRectRadii(
            new SKRect(-Reach(left), -Reach(up), Reach(right), Reach(down)),
            [Corner(up, left), Corner(up, right), Corner(down, right), Corner(down, left)]);
        return shape;

        static float Reach(bool isJoined) => PieceArt.CellSize / 2 + (isJoined ? Overlap : 0);

        static SKPoint Corner(bool one, bool other) => one || other ? SKPoint.Empty : new SKPoint(CornerRadius, CornerRadius);
    }

    private Node AddTile(Node root, string name, DrawLayer layer, float shade)
    {
        var renderer = new DrawingRenderer((canvas, _) =>
        {
            Felt.Color = _color.Shade(shade);
            canvas.DrawRoundRect(Tiles[Tile], Felt);
        })
        {
            Facing = Facing.Flat,
            Size = new Vector2(PieceArt.CellSize),
            Layer = layer,
            Order = FloorTile.Order + 1,
        };
        return root.AddChild(name, renderer).Node;
    }

    private void Dress(Material material, float turn, bool showsFace)
    {
        _color = material.Color;
        _view.LocalEuler = _face.LocalEuler = new Vector3(0, turn, 0);
        _face.SetActive(showsFace);
    }
}
