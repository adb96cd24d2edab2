namespace Loomzy.TestHost;

/// <summary>
/// Looks for what a player would see as broken on a picture: text too small to read, cut short, upside down, off its plate or
/// over other text and icons, a button off its card, and anything off the screen. A node marked
/// <see cref="UiNode.MayOverlap"/> may lie over others, and one marked <see cref="UiNode.MayOverhang"/> may reach past its card
/// or its room.
/// </summary>
public static class LayoutCheck
{
    private const float SmallestLetters = 32;

    // Rounding and antialiasing: closer than this is touching, not overlapping.
    private const float Slack = 3;

    // The sine of the tilt past a quarter turn that still reads as lying on its side.
    private const float UprightTolerance = 0.02f;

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
            // Texts shrink to fit: one that would have to shrink too far wants more room, not an ellipsis.
            if (((UiText)text.Node).IsCutShort && !text.MayOverhang)
                yield return $"{text.Panel}: {text} is cut short";
            if (IsUpsideDown(text))
                yield return $"{text.Panel}: {text} stands upside down";
        }
        foreach (var button in pieces.Where(piece => piece.IsButton && !piece.MayOverhang))
        {
            if (Plate(button, pieces) is { } card && !Within(button.Area, card.Area))
                yield return $"{button.Panel}: {button} leaves its card, {card}";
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

    /// <summary>Its letters run from right to left across the screen: turned more than a quarter round.</summary>
    private static bool IsUpsideDown(LayoutPiece text)
    {
        var across = text.Node.ToScreen(Vector2.UnitX) - text.Node.ToScreen(Vector2.Zero);
        return across.X < -UprightTolerance * across.Length();
    }

    /// <summary>
    /// What a text or a button is drawn on: the nearest felt or picture behind it, in an ancestor or in an earlier
    /// sibling of one that reaches under it.
    /// </summary>
    private static LayoutPiece? Plate(LayoutPiece piece, List<LayoutPiece> pieces)
    {
        var plates = pieces.Where(candidate => candidate.Role == LayoutPiece.Kind.Plate).ToDictionary(plate => plate.Node);
        for (Node node = piece.Node; node.Parent is { } parent; node = parent)
        {
            var siblings = parent.Children;
            for (var i = siblings.ToList().IndexOf(node) - 1; i >= 0; i--)
            {
                if (siblings[i] is UiNode sibling && plates.TryGetValue(sibling, out var plate) && plate.Area.Overlaps(piece.Area))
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
