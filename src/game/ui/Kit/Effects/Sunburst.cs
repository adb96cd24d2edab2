/*
 * Draws a fan of triangles, built once around the origin, by moving the canvas to the middle of
 * the bounds and turning it with real time.
 */
using SkiaSharp;

namespace Loomzy.Ui;

/// <summary>Faint, slowly turning beams that reach past the screen's corners.</summary>
public sealed class Sunburst : UiNode
{
    private const int Beams = 12;
    private const float DegreesPerSecond = 4;
    private const float BeamAlpha = 0.06f;

    private static readonly SKPaint Brush = new();
    /// <summary>
    /// Each beam fills half of its 30 degree share: beam 0 runs from 0 to 15 degrees, beam 1 from
    /// 30 to 45.
    /// </summary>
    private static readonly SKVertices Triangles = SKVertices.CreateCopy(
        SKVertexMode.Triangles,
        [.. Enumerable.Range(0, Beams).SelectMany(beam => (SKPoint[])[SKPoint.Empty, Tip(beam), Tip(beam + 0.5f)])],
        null);

    protected override void Paint(SKCanvas canvas, SKRect bounds, float alpha)
    {
        Brush.Color = Color.White.WithAlpha(BeamAlpha * alpha);
        canvas.Save();
        canvas.Translate(bounds.MidX, bounds.MidY);
        // At 4 degrees a second a full turn takes 90 seconds.
        canvas.RotateDegrees((float)Time.RealNow * DegreesPerSecond);
        canvas.DrawVertices(Triangles, SKBlendMode.Modulate, Brush);
        canvas.Restore();
    }

    private static SKPoint Tip(float beam)
    {
        var (sin, cos) = MathF.SinCos(beam / Beams * MathF.Tau);
        return new SKPoint(cos * Screen.Height, sin * Screen.Height);
    }
}
