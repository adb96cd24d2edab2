namespace Loomzy.TestHost;

/// <summary>Something visible on a picture: a text, an icon or a plate, with the rectangle it covers on the screen.</summary>
/// <param name="Corners">The corners of the piece as it is turned on the screen; <paramref name="Area"/> is the box around them.</param>
/// <param name="MayOverhang">It, or a node above it, is marked to reach past its card.</param>
internal sealed record LayoutPiece(
    UiNode Node, LayoutPiece.Kind Role, Box Area, Vector2[] Corners, string Panel, bool MayOverlap, bool MayOverhang)
{
    public enum Kind
    {
        Text,
        Icon,
        Plate,
    }

    /// <summary>A button, price buttons among them: it belongs within the card or panel it stands on.</summary>
    public bool IsButton => Node.GetComponent<Button>() is not null;

    public override string ToString()
    {
        var what = Node switch
        {
            UiText text => $"text \"{Flatten(text.Text)}\"",
            UiImage { Sprite: { } sprite } => $"icon {sprite.Name}",
            _ => $"{Node.GetType().Name} {Node.Name}".TrimEnd(),
        };
        return $"{what} at ({Area.Min.X:0}, {Area.Min.Y:0})-({Area.Max.X:0}, {Area.Max.Y:0})";
    }

    /// <summary>Whether the two turned rectangles share more than a sliver, less <paramref name="slack"/> on every side.</summary>
    public bool Overlaps(LayoutPiece other, float slack) =>
        Separations(Corners, other.Corners).Concat(Separations(other.Corners, Corners)).All(gap => gap < -slack);

    // For each side of the first shape: how far the second lies beyond it; negative where they overlap.
    private static IEnumerable<float> Separations(Vector2[] shape, Vector2[] other)
    {
        for (var i = 0; i < shape.Length; i++)
        {
            var edge = shape[(i + 1) % shape.Length] - shape[i];
            var across = Vector2.Normalize(new Vector2(-edge.Y, edge.X));
            var (mine, theirs) = (shape.Select(point => Vector2.Dot(point, across)), other.Select(point => Vector2.Dot(point, across)));
            yield return MathF.Max(theirs.Min() - mine.Max(), mine.Min() - theirs.Max());
        }
    }

    private static string Flatten(string text) => text.ReplaceLineEndings(" ");
}
