namespace Loomzy.Engine;

/// <summary>Draws a UI tree, parents before children. Opacity is handed down as a number, so no layer is ever needed.</summary>
internal readonly struct UiPainter(SKCanvas canvas, SKMatrix screenToSurface)
{
    // Shadows, glows and badges reach beyond the rectangle of a list item; so much room is allowed before it is skipped.
    private const float CullingMargin = 120;
    private const float FaintestAlpha = 1 / 255f;

    public static void Paint(Node root, SKCanvas canvas) =>
        new UiPainter(canvas, canvas.TotalMatrix).Visit(root, 1, new Box(Vector2.Zero, Screen.Size));

    private void Visit(Node node, float alpha, Box visible)
    {
        if (!node.ActiveSelf)
            return;
        if (node is not UiNode rect)
        {
            VisitChildren(node, alpha, visible);
            return;
        }
        alpha *= Maths.Clamp01(rect.Alpha);
        if (alpha < FaintestAlpha || IsOutOfSight(rect, visible))
            return;

        var bounds = SKRect.Create(rect.Width, rect.Height);
        canvas.SetMatrix(screenToSurface.PreConcat(TopLeftToScreen(rect)));
        rect.PaintSelf(canvas, bounds, alpha);
        if (!rect.ClipsChildren)
        {
            VisitChildren(rect, alpha, visible);
            return;
        }
        canvas.Save();
        canvas.ClipRect(bounds);
        VisitChildren(rect, alpha, rect.ScreenBounds);
        canvas.Restore();
    }

    private void VisitChildren(Node node, float alpha, Box visible)
    {
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], alpha, visible);
    }

    // The children of any other node may have moved anywhere, so only leaves and the items of a layout are skipped.
    private static bool IsOutOfSight(UiNode rect, Box visible) =>
        (rect.Children.Count == 0 || (rect.Parent is UiLayout && !rect.IgnoresLayout))
        && rect.Size != Vector2.Zero
        && !rect.ScreenBounds.Grow(CullingMargin).Overlaps(visible);

    /// <summary>From the node's drawing space to the screen's; both have y pointing down.</summary>
    private static SKMatrix TopLeftToScreen(UiNode rect)
    {
        var world = rect.WorldMatrix;
        var corner = Vector2.Transform(rect.LocalBounds.At(Anchor.TopLeft), world);
        return new SKMatrix(world.M11, -world.M21, corner.X, -world.M12, world.M22, Screen.Height - corner.Y, 0, 0, 1);
    }
}
