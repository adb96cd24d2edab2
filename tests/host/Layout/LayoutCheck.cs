namespace Loomzy.TestHost;

/// <summary>
/// Looks for what a player would see as broken on a picture: text too small to read, cut short, upside down, off its plate or
/// over other text and icons, a button, tile or icon off its card, a button across the stitch of the felt it is sewn on, a place
/// that should close up when empty left standing with nothing to see, a list whose end runs under a bar drawn over it, and
/// anything off the screen. A node marked <see cref="UiNode.MayOverlap"/> may lie over others, and one marked
/// <see cref="UiNode.MayOverhang"/> may reach past its card or its room.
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
        var found = LayoutScan.Scan();
        var pieces = found.Pieces.Where(piece => panel is null || piece.Panel == panel).ToList();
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
            // A tile to tap stands inside the stitch of the felt it is sewn on; a picture may cover the stitch on purpose.
            else if (Card(button, pieces) is { } felt && Crosses(button.Area, Seam(felt)))
                yield return $"{button.Panel}: {button} crosses the stitch of {felt}";
        }
        foreach (var piece in pieces.Where(piece => piece.Role != LayoutPiece.Kind.Text && !piece.IsButton && !piece.MayOverhang))
        {
            if (Card(piece, pieces) is { } card && !Within(piece.Area, card.Area))
                yield return $"{piece.Panel}: {piece} leaves its card, {card}";
        }
        foreach (var (place, owner) in found.Places.Where(place => panel is null || place.Panel == panel))
        {
            if (!pieces.Exists(piece => piece.Node.IsWithin(place)))
            {
                var (min, max) = (place.ScreenBounds.Min, place.ScreenBounds.Max);
                yield return $"{owner}: the place {place.Name} at ({min.X:0}, {min.Y:0})-({max.X:0}, {max.Y:0}) keeps its room "
                    + "with nothing to show in it";
            }
        }
        foreach (var window in found.Windows.Where(window => panel is null || window.Panel == panel))
        {
            // The bar may belong to another panel, as a tab bar does.
            foreach (var bar in found.Pieces.Skip(window.DrawnAfter).Where(piece => IsBarOver(piece, window)))
            {
                var (min, max) = (window.Area.Min, window.Area.Max);
                yield return $"{window.Panel}: the list {window.Node.Name} at ({min.X:0}, {min.Y:0})-({max.X:0}, {max.Y:0}) runs under "
                    + $"{bar}, where what scrolls in it shows cut at the bar's edge";
            }
        }
        foreach (var (index, text) in texts.Index())
        {
            var others = pieces.Where(piece => piece.Role == LayoutPiece.Kind.Icon).Concat(texts.Skip(index + 1));
            foreach (var other in others.Where(other => Overlap(text, other)))
                yield return $"{text.Panel}: {text} overlaps {other}";
        }
    }

    /// <summary>
    /// A plate drawn over a window's end, right across it, as a header or a tab bar is: the window's own edge, and whatever fades
    /// out there, is hidden under it. A plate over the whole window, as a popup's dimming is, hides it all and cuts nothing.
    /// </summary>
    private static bool IsBarOver(LayoutPiece piece, LayoutScan.Window window)
    {
        var (bar, area) = (piece.Area, window.Area);
        if (piece.Role != LayoutPiece.Kind.Plate || piece.MayOverlap || piece.Node.IsWithin(window.Node))
            return false;
        var across = bar.Min.X <= area.Min.X + Slack && bar.Max.X >= area.Max.X - Slack;
        var overTop = bar.Max.Y >= area.Max.Y - Slack && bar.Min.Y < area.Max.Y - Slack && bar.Min.Y > area.Min.Y + Slack;
        var overBottom = bar.Min.Y <= area.Min.Y + Slack && bar.Max.Y > area.Min.Y + Slack && bar.Max.Y < area.Max.Y - Slack;
        return across && (overTop || overBottom);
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

    /// <summary>
    /// The felt a tile or an icon is sewn on: the nearest felt around it, unless it or a node on the way floats free of the
    /// layout, as a tag or a ribbon hung over an edge does on purpose.
    /// </summary>
    private static LayoutPiece? Card(LayoutPiece piece, List<LayoutPiece> pieces)
    {
        for (UiNode? node = piece.Node; node is { IgnoresLayout: false }; node = node.Parent as UiNode)
        {
            if (node != piece.Node && node is FeltPatch && pieces.Find(candidate => candidate.Node == node) is { } card)
                return card;
        }
        return null;
    }

    /// <summary>The box inside a felt's stitch; the felt itself where it has none.</summary>
    private static Box Seam(LayoutPiece card)
    {
        var felt = ((FeltPatch)card.Node).Look;
        if (felt.Stitch.A == 0)
            return card.Area;
        var inset = new Vector2((felt.Rim + felt.StitchInset) * MathF.Abs(card.Node.WorldScale.X));
        var bounds = card.Node.ScreenBounds;
        return new Box(bounds.Min + inset, bounds.Max - inset);
    }

    /// <summary>Partly inside the box and partly out: a tile that a stitch runs across.</summary>
    private static bool Crosses(Box inner, Box seam) =>
        !Within(inner, seam)
        && MathF.Min(inner.Max.X, seam.Max.X) - MathF.Max(inner.Min.X, seam.Min.X) > Slack
        && MathF.Min(inner.Max.Y, seam.Max.Y) - MathF.Max(inner.Min.Y, seam.Min.Y) > Slack;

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
