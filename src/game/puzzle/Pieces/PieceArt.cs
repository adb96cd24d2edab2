namespace Loomzy.Puzzle;

/// <summary>The vocabulary of the pieces' layouts.</summary>
internal static class PieceArt
{
    /// <summary>The side of a cell, in art units.</summary>
    public const int CellSize = 100;

    /// <summary>The number on a tube or a merge box.</summary>
    public static readonly TextLook Counter = new(Size: 34, Color.White)
    {
        Outline = Palette.Ink,
        OutlineWidth = 3,
    };

    /// <summary>The board's art: a board draws its pieces in runs, which merge when their art shares pages with no other.</summary>
    public static Sprite Load(string name) => Sprite.Load($"pieces/{name}", family: "pieces");

    /// <summary>A child whose renderers sort among the other pieces as one, and among themselves as they were added.</summary>
    public static Node AddGroup(this Node parent, string name) => parent.AddChild(name, new DrawGroup()).Node;

    /// <summary>Art that faces the camera.</summary>
    public static SpriteRenderer AddUpright(this Node parent, string art, Vector3 position = default, int order = 0) =>
        parent.AddChild(art, new SpriteRenderer { Sprite = Load(art), Order = order }, position);

    /// <summary>Art that lies level, and turns with its node.</summary>
    public static SpriteRenderer AddFlat(this Node parent, string art, Vector3 position = default, int order = 0) =>
        parent.AddChild(art, new SpriteRenderer { Sprite = Load(art), Facing = Facing.Flat, Order = order }, position);

    public static void Face(this Node view, StageData.Direction direction) =>
        view.LocalEuler = new Vector3(0, direction.ToRotationY(), 0);

    public static void SetMaterial(this SpriteRenderer[] renderers, Material material)
    {
        foreach (var renderer in renderers)
            renderer.Material = material;
    }
}
