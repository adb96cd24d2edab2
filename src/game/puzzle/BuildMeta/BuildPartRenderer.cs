using SkiaSharp;

namespace Loomzy.Puzzle;

/// <summary>
/// Draws a part of a location as felt appliqué: grey where it is not built yet, in its colours up to the height that
/// <see cref="BuildHigh"/> names, with a line of stitches along the edge of the paint while it rises.
/// </summary>
public sealed class BuildPartRenderer(Sprite art) : PictureRenderer
{
    /// <summary>The world height up to which the part is painted.</summary>
    public const string BuildHigh = "_BuildHigh";

    /// <summary>1 once the part is built: all of it is painted, whatever the height says.</summary>
    public const string Painted = "_Unpainted_Painted";

    /// <summary>1 while the part is being built.</summary>
    public const string CrossSelection = "_Use_Cross_Selection";

    private const float StitchWidth = 7;
    private const float StitchDash = 18;
    private const float EdgeWidth = 14;

    private static readonly SKPaint Edge = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = EdgeWidth,
        StrokeCap = SKStrokeCap.Round,
        Color = ((SKColor)Palette.Ink).WithAlpha(60),
        BlendMode = SKBlendMode.SrcATop,
    };

    private static readonly SKPaint Stitch = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = StitchWidth,
        StrokeCap = SKStrokeCap.Round,
        Color = Palette.White,
        PathEffect = SKPathEffect.CreateDash([StitchDash, StitchDash], 0),
        BlendMode = SKBlendMode.SrcATop,
    };

    public Sprite Art => art;

    /// <summary>The foot of the art is on the node, in the middle.</summary>
    protected override SKRect Area => SKRect.Create(-art.Size.X / 2, -art.Size.Y, art.Size.X, art.Size.Y);

    /// <summary>The world heights of the foot and the top of the art, as the part stands unscaled.</summary>
    public (float Bottom, float Top) HeightRange()
    {
        var foot = Node.Position.Y;
        return (foot, foot + art.Size.Y / ArtUnits * (Node.Parent?.WorldScale.Y ?? 1));
    }

    protected override void Paint(SKCanvas canvas)
    {
        var area = Area;
        if (GetFloat(Painted) >= 1)
        {
            art.Draw(canvas, area, Color.White);
            return;
        }

        var (bottom, top) = HeightRange();
        var share = Maths.Clamp01((GetFloat(BuildHigh) - bottom) / MathF.Max(top - bottom, float.Epsilon));
        if (share <= 0)
        {
            art.Draw(canvas, area, Color.White, grey: true);
            return;
        }

        var edge = area.Bottom - share * area.Height;
        var rising = GetFloat(CrossSelection) >= 1 && share < 1;
        if (!rising)
        {
            // Grey above the paint and colour below it: each pixel of the part is drawn once.
            DrawClipped(canvas, new SKRect(area.Left, area.Top, area.Right, edge), grey: true);
            DrawClipped(canvas, new SKRect(area.Left, edge, area.Right, area.Bottom), grey: false);
            return;
        }

        // In a layer of its own, so that the stitches along the edge of the paint keep to the felt.
        canvas.SaveLayer(area, null);
        art.Draw(canvas, area, Color.White, grey: true);
        DrawClipped(canvas, new SKRect(area.Left, edge, area.Right, area.Bottom), grey: false);
        canvas.DrawLine(area.Left, edge, area.Right, edge, Edge);
        canvas.DrawLine(area.Left, edge, area.Right, edge, Stitch);
        canvas.Restore();
    }

    private void DrawClipped(SKCanvas canvas, SKRect clip, bool grey)
    {
        canvas.Save();
        canvas.ClipRect(clip);
        art.Draw(canvas, Area, Color.White, grey);
        canvas.Restore();
    }
}
