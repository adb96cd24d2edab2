/*
 * Sets where a node sits in its parent and how large it is, through its anchors, pivot, offset,
 * inset and fixed size. An axis stretches when its anchors lie apart, at 0 and 1, and has no fixed
 * size. The modifiers write to the node at once, so in a chain the later call wins where two touch
 * the same property.
 */
namespace Loomzy.Engine;

partial class UiModifiers
{
    public static T Size<T>(this T node, Vector2 size) where T : UiNode => node.Set(n => n.Size = size);

    public static T Size<T>(this T node, float width, float height) where T : UiNode => node.Size(new Vector2(width, height));

    public static T Size<T>(this T node, float side) where T : UiNode => node.Size(side, side);

    public static T Width<T>(this T node, float width) where T : UiNode => node.Set(n => n.Width = width);

    public static T Height<T>(this T node, float height) where T : UiNode => node.Set(n => n.Height = height);

    /// <summary>Moves the node from where it would be.</summary>
    public static T At<T>(this T node, float x, float y) where T : UiNode => node.Set(n => n.Offset = new Vector2(x, y));

    /// <summary>
    /// Puts that point of the node on the same point of its parent, and moves it from there. An axis that stretches goes on
    /// stretching.
    /// </summary>
    public static T At<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : UiNode
    {
        var (min, max) = (node.AnchorMin, node.AnchorMax);
        // Equal anchors or a fixed width mean that the axis does not stretch, so it may move.
        // After StretchX, placing a node at the top leaves X spanning 0 to 1 and changes only Y.
        if (min.X == max.X || node.FixedWidth is not null)
            min.X = max.X = anchor.X;
        if (min.Y == max.Y || node.FixedHeight is not null)
            min.Y = max.Y = anchor.Y;
        (node.AnchorMin, node.AnchorMax) = (min, max);
        // The pivot takes the anchor on both axes, even one that stretches. The offset is
        // replaced, so leaving out x and y clears an earlier one.
        return node.Pivot(anchor).At(x, y);
    }

    public static T Pivot<T>(this T node, Vector2 pivot) where T : UiNode => node.Set(n => n.Pivot = pivot);

    public static T Stretch<T>(this T node, float inset = 0) where T : UiNode => node.Stretch(inset, inset, inset, inset);

    public static T Stretch<T>(this T node, float left, float top, float right, float bottom) where T : UiNode =>
        node.StretchX().StretchY().Set(n => n.Inset = new Edges(left, top, right, bottom));

    public static T StretchX<T>(this T node, float inset = 0) where T : UiNode
    {
        // Drops a width given earlier, which would otherwise make At treat the axis as fixed. To
        // size a stretched node, give the size after stretching, as UiBuilder.Field does with its
        // caret.
        node.FixedWidth = null;
        node.AnchorMin = node.AnchorMin with { X = 0 };
        node.AnchorMax = node.AnchorMax with { X = 1 };
        // Leaves top and bottom alone, so StretchX(10).StretchY(5) ends with 10 at the sides and 5
        // above and below.
        node.Inset = node.Inset with { Left = inset, Right = inset };
        return node;
    }

    public static T StretchY<T>(this T node, float inset = 0) where T : UiNode
    {
        // As in StretchX, a height given earlier is lost.
        node.FixedHeight = null;
        node.AnchorMin = node.AnchorMin with { Y = 0 };
        node.AnchorMax = node.AnchorMax with { Y = 1 };
        node.Inset = node.Inset with { Top = inset, Bottom = inset };
        return node;
    }

    public static T Padding<T>(this T node, float all) where T : UiNode => node.Padding(all, all);

    public static T Padding<T>(this T node, float x, float y) where T : UiNode => node.Padding(x, y, x, y);

    /// <summary>
    /// Replaces all four sides, so two calls do not add up.
    /// </summary>
    public static T Padding<T>(this T node, float left, float top, float right, float bottom) where T : UiNode =>
        node.Set(n => n.Padding = new Edges(left, top, right, bottom));

    public static T Align<T>(this T layout, Vector2 alignment) where T : UiLayout => layout.Set(n => n.Alignment = alignment);

    /// <inheritdoc cref="UiNode.IgnoresLayout"/>
    public static T Floating<T>(this T node) where T : UiNode => node.Set(n => n.IgnoresLayout = true);
}
