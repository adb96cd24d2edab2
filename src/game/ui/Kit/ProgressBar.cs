/*
 * Paints the groove, then a dark band, then a shorter light band that leaves the dark one showing
 * as a lip, then the stitches. All of them are pills drawn with one shared brush, whose colour is
 * set before each draw.
 */
using SkiaSharp;

namespace Loomzy.Ui;

/// <summary>A groove that fills from the left with a stitched band. Its children, such as a label, are drawn over it.</summary>
public sealed class ProgressBar(Color color) : UiNode
{
    private const float GrooveMargin = 6;
    private const float LipShare = 0.16f;
    private const float StitchLength = 18;
    private const float StitchWidth = 4;
    private const float StitchPitch = 32;

    private static readonly SKPaint Brush = new() { IsAntialias = true };

    public Color Color { get; set; } = color;

    public Color GrooveColor { get; set; } = Palette.Table.Shade(0.45f);

    /// <summary>From 0 to 1.</summary>
    public float FillAmount
    {
        get;
        // NaN, as from 0 / 0, would pass through a clamp made of comparisons, so it counts as
        // empty.
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    }

    protected override void Paint(SKCanvas canvas, SKRect bounds, float alpha)
    {
        PaintPill(canvas, bounds, GrooveColor, alpha);
        if (FillAmount == 0)
            return;
        var band = SKRect.Inflate(bounds, -GrooveMargin, -GrooveMargin);
        // Starts at the band's height, so the smallest fill is a full disc: a 640 by 64 bar goes
        // from 52 to 628 wide.
        band.Right = band.Left + Maths.Lerp(band.Height, band.Width, FillAmount);
        PaintPill(canvas, band, Color.Shade(0.25f), alpha);
        band.Bottom -= band.Height * LipShare;
        PaintPill(canvas, band, Color.Lighten(0.1f), alpha);
        var inset = band.Height / 2;
        // Only whole stitches are drawn, ending short of the band's round end.
        for (var x = band.Left + inset; x + StitchLength <= band.Right - inset / 2; x += StitchPitch)
            PaintPill(
                canvas,
                SKRect.Create(x, band.MidY - StitchWidth / 2, StitchLength, StitchWidth),
                Color.Lighten(0.55f),
                alpha);
    }

    private static void PaintPill(SKCanvas canvas, SKRect rect, Color color, float alpha)
    {
        Brush.Color = color.WithAlpha(color.A * alpha);
        canvas.DrawRoundRect(rect, rect.Height / 2, rect.Height / 2, Brush);
    }
}
