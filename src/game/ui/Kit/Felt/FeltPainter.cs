/*
 * Paints one felt patch from back to front: shadow, lip, rim, face, weave, stitch. A single
 * rounded rectangle serves all the layers and is shrunk in place on the way, so a step moved up or
 * down changes size as well as overlap. FeltImages sizes its image with Overhang before calling
 * Paint, so whatever hangs below the face must stay within that reach.
 */
using SkiaSharp;

namespace Loomzy.Ui;

/// <summary>Draws felt stroke by stroke. Too slow for every frame: <see cref="FeltImages"/> keeps the result.</summary>
internal static class FeltPainter
{
    private const float ShadowShare = 0.7f;
    private const float ShadowAlpha = 0.22f;
    private const float StitchWidth = 4;
    private const float StitchPitch = 32;
    private const float StitchShare = 0.56f;
    private const float WeaveTile = 32;

    /// <summary>How far lip and shadow reach below the face.</summary>
    public static float Overhang(in Felt felt) => felt.Lip * (1 + ShadowShare);

    public static void Paint(SKCanvas canvas, in Felt felt, SKRect bounds)
    {
        // Capped at half the shorter side: a radius of float.MaxValue on a 280 by 78 face becomes
        // 39.
        var radius = MathF.Min(felt.Radius, MathF.Min(bounds.Width, bounds.Height) / 2);
        using var shape = new SKRoundRect(bounds, radius);
        if (felt.Lip > 0)
        {
            // A lip of 14 drops the shadow by 23.8. The lip then covers all but the lowest 9.8 of
            // it.
            Fill(canvas, shape, Overhang(felt), Palette.Ink.WithAlpha(ShadowAlpha));
            Fill(canvas, shape, felt.Lip, felt.LipColor);
        }
        if (felt.Rim > 0)
        {
            Fill(canvas, shape, 0, felt.RimColor);
            // From here on the face, weave and stitch follow the rim's inner edge.
            shape.Deflate(felt.Rim, felt.Rim);
        }
        PaintFace(canvas, shape, felt);
        if (felt.IsWoven)
            PaintWeave(canvas, shape);
        if (felt.Stitch.A > 0)
        {
            shape.Deflate(felt.StitchInset, felt.StitchInset);
            PaintStitch(canvas, shape, felt.Stitch);
        }
    }

    private static void Fill(SKCanvas canvas, SKRoundRect shape, float drop, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        using var lowered = new SKRoundRect(shape);
        lowered.Offset(0, drop);
        canvas.DrawRoundRect(lowered, paint);
    }

    private static void PaintFace(SKCanvas canvas, SKRoundRect shape, in Felt felt)
    {
        SKColor[] colors = [felt.Top, felt.Bottom];
        using var light = SKShader.CreateLinearGradient(
            new SKPoint(0, shape.Rect.Top), new SKPoint(0, shape.Rect.Bottom), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = light };
        canvas.DrawRoundRect(shape, paint);
    }

    private static void PaintWeave(SKCanvas canvas, SKRoundRect shape)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRoundRect(shape);
        // Tiles start at the top left corner, and the clip trims those that overrun the far edges.
        for (var y = shape.Rect.Top; y < shape.Rect.Bottom; y += WeaveTile)
        {
            for (var x = shape.Rect.Left; x < shape.Rect.Right; x += WeaveTile)
                Art.Weave.Draw(canvas, SKRect.Create(x, y, WeaveTile, WeaveTile), Color.White);
        }
    }

    // The pitch is bent so that a whole number of stitches goes round, and the seam has no visible start.
    private static void PaintStitch(SKCanvas canvas, SKRoundRect seam, Color thread)
    {
        var radius = seam.GetRadii(SKRoundRectCorner.UpperLeft).X;
        // Round corners replace 8 radii of straight edge with a full circle's Tau radii.
        var length = 2 * (seam.Width + seam.Height) - (8 - MathF.Tau) * radius;
        // A shorter seam could round to zero stitches and divide by zero below.
        if (length < StitchPitch)
            return;
        // A length of 1000 holds 31.25 pitches, rounded to 31, so each becomes about 32.26.
        var pitch = length / MathF.Round(length / StitchPitch);
        using var dashes = SKPathEffect.CreateDash([pitch * StitchShare, pitch * (1 - StitchShare)], 0);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = thread,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = StitchWidth,
            StrokeCap = SKStrokeCap.Round,
            PathEffect = dashes,
        };
        canvas.DrawRoundRect(seam, paint);
    }
}
