namespace Loomzy.Engine;

/// <summary>
/// Draws a UI tree, parents before children. Opacity is handed down as a number, so no layer is needed but for a node that
/// fades its children toward its edges (<see cref="UiNode.FadedEdges"/>). Whatever an
/// <see cref="UiNode.Opaque"/> node over the whole screen hides is not drawn at all.
/// </summary>
internal readonly struct UiPainter(SKCanvas canvas, SKMatrix screenToSurface)
{
    // Shadows, glows and badges reach beyond the rectangle of a list item; so much room is allowed before it is skipped.
    private const float CullingMargin = 120;
    private const float FaintestAlpha = 1 / 255f;

    private static Box WholeScreen => new(Vector2.Zero, Screen.Size);

    /// <param name="cover">The node found by <see cref="FindCover"/>: it and what follows it are drawn, nothing before it.</param>
    public static void Paint(Node root, SKCanvas canvas, UiNode? cover = null) =>
        new UiPainter(canvas, canvas.TotalMatrix).Visit(root, 1, WholeScreen, cover == root ? null : cover);

    /// <summary>The frontmost opaque node that hides the whole screen, fully opaque and upright; none if none does.</summary>
    public static UiNode? FindCover(Node node, float alpha = 1)
    {
        if (!node.ActiveSelf)
            return null;
        var rect = node as UiNode;
        alpha *= rect is null ? 1 : Maths.Clamp01(rect.Alpha);
        if (alpha < 1)
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (FindCover(node.Children[i], alpha) is { } cover)
                return cover;
        }
        return rect is { Opaque: true } && HidesScreen(rect) ? rect : null;
    }

    private static bool HidesScreen(UiNode rect)
    {
        var world = rect.WorldMatrix;
        var bounds = rect.ScreenBounds;
        var screen = WholeScreen;
        return world.M12 == 0 && world.M21 == 0
            && bounds.Min.X <= screen.Min.X && bounds.Min.Y <= screen.Min.Y
            && bounds.Max.X >= screen.Max.X && bounds.Max.Y >= screen.Max.Y;
    }

    /// <param name="cover">When given, a node below this one, before which nothing is drawn.</param>
    private void Visit(Node node, float alpha, Box visible, UiNode? cover)
    {
        if (!node.ActiveSelf)
            return;
        if (node is not UiNode rect)
        {
            VisitChildren(node, alpha, visible, cover);
            return;
        }
        alpha *= Maths.Clamp01(rect.Alpha);
        if (alpha < FaintestAlpha || (cover is null && IsOutOfSight(rect, visible)))
            return;

        var bounds = SKRect.Create(rect.Width, rect.Height);
        canvas.SetMatrix(screenToSurface.PreConcat(TopLeftToScreen(rect)));
        if (cover is null)
            rect.PaintSelf(canvas, bounds, alpha);
        if (!rect.ClipsChildren)
        {
            VisitChildren(rect, alpha, visible, cover);
            return;
        }
        if (rect.FadesChildren)
            canvas.SaveLayer(bounds, null);
        else
            canvas.Save();
        canvas.ClipRect(bounds);
        VisitChildren(rect, alpha, rect.ScreenBounds, cover);
        if (rect.FadesChildren)
        {
            canvas.SetMatrix(screenToSurface.PreConcat(TopLeftToScreen(rect)));
            rect.PaintFades(canvas, bounds);
        }
        canvas.Restore();
    }

    private void VisitChildren(Node node, float alpha, Box visible, UiNode? cover)
    {
        var children = node.Children;
        var first = 0;
        if (cover is not null)
        {
            var branch = BranchToward(node, cover);
            while (children[first] != branch)
                first++;
            Visit(branch, alpha, visible, branch == cover ? null : cover);
            first++;
        }
        for (var i = first; i < children.Count; i++)
            Visit(children[i], alpha, visible, null);
    }

    /// <summary>The child of the ancestor that holds the descendant, or is it.</summary>
    private static Node BranchToward(Node ancestor, Node descendant)
    {
        while (descendant.Parent != ancestor)
            descendant = descendant.Parent!;
        return descendant;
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
