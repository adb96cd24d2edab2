using SkiaSharp;

namespace Zelvo.UI.Components;

/// <summary>A rectangle that blends from one colour at its top to another at its bottom.</summary>
public sealed class ZImageGradient(Color topColor, Color bottomColor) : UiNode
{
    // Spans a unit square, so that it serves any size.
    private readonly SKPaint _brush = new()
    {
        Shader = SKShader.CreateLinearGradient(
            default, new SKPoint(0, 1), [topColor, (SKColor)bottomColor], SKShaderTileMode.Clamp),
    };

    protected override void Paint(SKCanvas canvas, SKRect bounds, float alpha)
    {
        _brush.Color = Color.White.WithAlpha(alpha);
        canvas.Save();
        canvas.Scale(bounds.Width, bounds.Height);
        canvas.DrawRect(0, 0, 1, 1, _brush);
        canvas.Restore();
    }
}
