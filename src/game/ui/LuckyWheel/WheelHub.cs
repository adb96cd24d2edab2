/*
 * Paints a flat sewn button at the wheel's centre, back to front: a soft shadow, a rim in a
 * vertical gradient, a darker inner face and four holes. Every colour is scaled by the alpha
 * passed in, so the layers fade together.
 */
using SkiaSharp;

namespace Zelvo.UI;

/// <summary>The button sewn on at the wheel's hub, which does not turn.</summary>
internal sealed class WheelHub : UiNode
{
    private const float Radius = 70;

    public WheelHub() => Size = new Vector2(Radius * 2);

    protected override void Paint(SKCanvas canvas, SKRect bounds, float alpha)
    {
        var centre = new SKPoint(bounds.MidX, bounds.MidY);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Palette.Ink.WithAlpha(0.3f * alpha);
        canvas.DrawCircle(centre.X, centre.Y + 8, Radius, paint);
        using var gold = SKShader.CreateLinearGradient(
            new SKPoint(centre.X, centre.Y - Radius), new SKPoint(centre.X, centre.Y + Radius),
            [Palette.Yellow.Lighten(0.4f).WithAlpha(alpha), Palette.Offer.WithAlpha(alpha)], SKShaderTileMode.Clamp);
        paint.Shader = gold;
        canvas.DrawCircle(centre, Radius, paint);
        // A shader takes precedence over the paint's colour, so the face and holes would come out
        // in the gradient if it stayed set.
        paint.Shader = null;
        paint.Color = Palette.Offer.Shade(0.15f).WithAlpha(alpha);
        canvas.DrawCircle(centre, Radius * 0.68f, paint);
        paint.Color = Palette.Brown.Shade(0.3f).WithAlpha(alpha);
        // With a radius of 70, each hole sits 16.8 across and 16.8 up or down from the centre and
        // is 7.7 in radius, well inside the 47.6 face.
        foreach (var (x, y) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            canvas.DrawCircle(centre.X + x * Radius * 0.24f, centre.Y + y * Radius * 0.24f, Radius * 0.11f, paint);
    }
}
