namespace Loomzy.TestHost;

/// <summary>Finds what is visible on the screen as it stands, front to back within each panel, and where each piece lies.</summary>
internal static class LayoutScan
{
    private const float FaintestAlpha = 0.05f;

    // A line of text is set 1.25 letters high; its letters fill about the middle of that.
    private const float LineHeight = 1.25f;

    // Glows, beams and sparkles are light over a scene, not things on it.
    private const string Effects = "effects/";

    private static readonly Box Unclipped = new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    public static List<LayoutPiece> Visible() => Scan().Pieces;

    /// <summary>
    /// What is visible, the places shown that close up when empty (<see cref="UiNode.HidesWhenEmpty"/>), and the windows that
    /// clip what they hold.
    /// </summary>
    public static Found Scan()
    {
        Found found = new([], [], []);
        foreach (var canvas in UiCanvas.Shown)
            Visit(canvas.Node, Unclipped, 1, new Marks(false, false), canvas.Node.Name, found);
        return found;
    }

    private static void Visit(Node node, Box clip, float alpha, Marks marks, string panel, Found found)
    {
        if (!node.ActiveSelf)
            return;
        if (node.GetComponent<PanelUI>() is { } owner)
            panel = owner.GetType().Name;
        if (node is UiNode rect)
        {
            alpha *= rect.Alpha;
            marks = new Marks(marks.MayOverlap || rect.MayOverlap, marks.MayOverhang || rect.MayOverhang);
            if (alpha < FaintestAlpha || rect.WorldScale.X == 0 || rect.WorldScale.Y == 0)
                return;
            if (Piece(rect, clip, panel, marks) is { } piece)
                found.Pieces.Add(piece);
            if (rect.HidesWhenEmpty)
                found.Places.Add((rect, panel));
            if (rect.ClipsChildren)
            {
                clip = Intersect(clip, rect.ScreenBounds) ?? default;
                found.Windows.Add(new Window(rect, clip, panel, found.Pieces.Count));
            }
        }
        foreach (var child in node.Children)
            Visit(child, clip, alpha, marks, panel, found);
    }

    private static LayoutPiece? Piece(UiNode node, Box clip, string panel, Marks marks)
    {
        var (role, local) = node switch
        {
            UiText text when !string.IsNullOrWhiteSpace(text.Text) => (LayoutPiece.Kind.Text, Letters(text)),
            UiImage { Sprite: { } sprite } when sprite.Name.StartsWith(Effects, StringComparison.Ordinal) =>
                (default(LayoutPiece.Kind?), default(Box)),
            UiImage { Sprite: { } sprite, Mode: ImageMode.Fitted or ImageMode.Stretched } image =>
                (LayoutPiece.Kind.Icon, Ink(image, sprite)),
            FeltPatch or UiImage { Sprite: not null } or UiFill => (LayoutPiece.Kind.Plate, node.LocalBounds),
            _ => (default(LayoutPiece.Kind?), default(Box)),
        };
        if (role is null || local.Size.X <= 0 || local.Size.Y <= 0)
            return null;
        Vector2[] corners =
        [
            node.ToScreen(local.Min), node.ToScreen(new Vector2(local.Max.X, local.Min.Y)),
            node.ToScreen(local.Max), node.ToScreen(new Vector2(local.Min.X, local.Max.Y)),
        ];
        var area = new Box(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        if (Intersect(area, clip) is not { } seen)
            return null;
        return new LayoutPiece(node, role.Value, seen, seen == area ? corners : Corners(seen), panel, marks.MayOverlap, marks.MayOverhang);
    }

    private static Vector2[] Corners(Box box) => [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];

    /// <summary>The box of the letters themselves: without the outline around them, nor the room between lines.</summary>
    private static Box Letters(UiText text)
    {
        var bounds = text.TextBounds;
        var size = text.LetterSize;
        var fitted = size / text.Look.Size;
        var across = text.Look.OutlineWidth * fitted;
        var between = (LineHeight - 1) / 2 * size;
        return new Box(bounds.Min + new Vector2(across, between), bounds.Max - new Vector2(across, between));
    }

    private static Box Ink(UiImage image, Sprite sprite)
    {
        var bounds = image.LocalBounds;
        var area = bounds;
        if (image.Mode == ImageMode.Fitted)
        {
            var scale = MathF.Min(bounds.Size.X / sprite.Size.X, bounds.Size.Y / sprite.Size.Y);
            area = Box.Around(bounds.Center, sprite.Size * scale);
        }
        var ink = sprite.InkArea;
        return new Box(
            area.Min + area.Size * new Vector2(ink.Left, 1 - ink.Bottom),
            area.Min + area.Size * new Vector2(ink.Right, 1 - ink.Top));
    }

    private static Box? Intersect(Box one, Box other)
    {
        var box = new Box(Vector2.Max(one.Min, other.Min), Vector2.Min(one.Max, other.Max));
        return box.Size.X > 0 && box.Size.Y > 0 ? box : null;
    }

    public sealed record Found(List<LayoutPiece> Pieces, List<(UiNode Place, string Panel)> Places, List<Window> Windows);

    /// <summary>A node that clips what it holds, the part of the screen it shows, and how many pieces are drawn before it.</summary>
    public sealed record Window(UiNode Node, Box Area, string Panel, int DrawnAfter);

    /// <summary>What the layout lets a subtree do, marked on it or on a node above it.</summary>
    private readonly record struct Marks(bool MayOverlap, bool MayOverhang);
}
