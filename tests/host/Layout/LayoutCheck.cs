namespace Loomzy.TestHost;

/// <summary>
/// Looks for what a player would see as broken on a picture: text too small to read, text off its plate or over other text and
/// icons, and anything off the screen. A node marked <see cref="UiNode.MayOverlap"/> may lie over others.
/// </summary>
public static class LayoutCheck
{
    private const float SmallestLetters = 32;

    // Rounding and antialiasing: closer than this is touching, not overlapping.
    private const float Slack = 3;

    private static readonly Box ScreenArea = new(Vector2.Zero, Screen.Size);

    /// <param name="panel">Looks only at the panel of this name, when given.</param>
    public static IEnumerable<string> Breaches(string? panel = null)
    {
        var pieces = LayoutScan.Visible().Where(piece => panel is null || piece.Panel == panel).ToList();
        var texts = pieces.Where(piece => piece.Role == LayoutPiece.Kind.Text).ToList();
        foreach (var piece in pieces.Where(piece => piece.Role != LayoutPiece.Kind.Plate && !Within(piece.Area, ScreenArea)))
            yield return $"{piece.Panel}: {piece} lies off the screen";
        foreach (var text in texts)
        {
            if (TooSmall(text) is { } size)
                yield return $"{text.Panel}: {text} is drawn {size:0.#} units high";
            if (Plate(text, pieces) is { } plate && !Within(text.Area, plate.Area))
                yield return $"{text.Panel}: {text} leaves its plate, {plate}";
        }
        foreach (var (index, text) in texts.Index())
        {
            var others = pieces.Where(piece => piece.Role == LayoutPiece.Kind.Icon).Concat(texts.Skip(index + 1));
            foreach (var other in others.Where(other => Overlap(text, other)))
                yield return $"{text.Panel}: {text} overlaps {other}";
        }
    }

    private static float? TooSmall(LayoutPiece text)
    {
        var size = ((UiText)text.Node).LetterSize * MathF.Abs(text.Node.WorldScale.Y);
        return size < SmallestLetters - Slack / 2 ? size : null;
    }

    /// <summary>
    /// What the text is drawn on: the nearest felt or picture behind it, in an ancestor or in an earlier sibling of one that
    /// reaches under the text.
    /// </summary>
    private static LayoutPiece? Plate(LayoutPiece text, List<LayoutPiece> pieces)
    {
        var plates = pieces.Where(piece => piece.Role == LayoutPiece.Kind.Plate).ToDictionary(piece => piece.Node);
        for (Node node = text.Node; node.Parent is { } parent; node = parent)
        {
            var siblings = parent.Children;
            for (var i = siblings.ToList().IndexOf(node) - 1; i >= 0; i--)
            {
                if (siblings[i] is UiNode sibling && plates.TryGetValue(sibling, out var plate) && plate.Area.Overlaps(text.Area))
                    return plate;
            }
            if (parent is UiNode holder && plates.TryGetValue(holder, out var below))
                return below;
        }
        return null;
    }

    private static bool Overlap(LayoutPiece one, LayoutPiece other) =>
        one.Panel == other.Panel
        && !one.MayOverlap
        && !other.MayOverlap
        && one.Overlaps(other, Slack)
        && !IsWrittenOn(one, other)
        && !one.Node.IsWithin(other.Node)
        && !other.Node.IsWithin(one.Node);

    /// <summary>A text wholly on an icon, as a digit on a medal, is written on it.</summary>
    private static bool IsWrittenOn(LayoutPiece text, LayoutPiece other) =>
        other.Role == LayoutPiece.Kind.Icon && Within(text.Area, other.Area);

    private static bool Within(Box inner, Box outer) =>
        inner.Min.X >= outer.Min.X - Slack && inner.Min.Y >= outer.Min.Y - Slack
        && inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;
}
