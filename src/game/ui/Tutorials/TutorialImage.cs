using SkiaSharp;

namespace Loomzy.Ui;

/// <summary>
/// The dark cloth of the tutorial mask, with a hole over its target. It takes every press on the screen: one in the hole is
/// reported, and, when asked, passed on to what lies under the hole; any other reaches nothing.
/// </summary>
public sealed class TutorialImage : Component, IPressHandler
{
    private const float HoleMargin = 18;
    private const float HoleRadius = 40;

    private static readonly Color Cloth = Palette.Ink.WithAlpha(0.78f);

    private Box _clickRect;
    private bool _raycast;

    /// <summary>A press was let go inside the hole.</summary>
    public event Action? OnClick;

    /// <summary>The hole, on the screen; empty while there is no target.</summary>
    public Box ClickRect => _clickRect;

    public void SetTarget(UiNode? target, bool raycast)
    {
        _clickRect = target?.ScreenBounds.Grow(HoleMargin) ?? default;
        _raycast = raycast;
    }

    public void ClearTarget() => SetTarget(null, raycast: false);

    void IPressHandler.OnPress(Vector2 point)
    {
    }

    void IPressHandler.OnRelease(Vector2 point)
    {
    }

    void IPressHandler.OnClick(Vector2 point)
    {
        if (_clickRect.Size == Vector2.Zero || !_clickRect.Contains(point))
            return;
        OnClick?.Invoke();
        if (_raycast)
            PassOn(point);
    }

    protected override Node Build() => Drawing(Paint).Stretch().CatchHits();

    /// <summary>Clicks what lies under the hole, front first, until something takes it.</summary>
    private void PassOn(Vector2 point)
    {
        var mask = Rect.Parent as UiNode ?? Rect;
        foreach (var hit in UiCanvas.HitTest(point).Where(hit => !hit.IsWithin(mask)))
        {
            if (UiCanvas.SendClick(hit, point))
                return;
        }
    }

    private void Paint(SKCanvas canvas, SKRect bounds, float alpha)
    {
        using var paint = new SKPaint { Color = Cloth.WithAlpha(Cloth.A * alpha), IsAntialias = true };
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        builder.AddRect(bounds);
        if (_clickRect.Size != Vector2.Zero)
            builder.AddRoundRect(new SKRoundRect(ToDrawing(_clickRect), HoleRadius));
        using var frame = builder.Detach();
        canvas.DrawPath(frame, paint);
    }

    // The drawing space has its origin at the node's top left corner, and y pointing down.
    private SKRect ToDrawing(Box screen)
    {
        var own = Rect.ScreenBounds;
        return new SKRect(screen.Min.X - own.Min.X, own.Max.Y - screen.Max.Y, screen.Max.X - own.Min.X, own.Max.Y - screen.Min.Y);
    }
}
