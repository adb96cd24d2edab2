using SkiaSharp;

namespace Loomzy.Puzzle;

/// <summary>
/// Draws a part of a location as felt appliqué: a pencil sketch of itself on the felt where it is not built yet, in its
/// colours up to the height that <see cref="BuildHigh"/> names, with a sewn seam along the edge of the paint while it rises.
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

    // The seam rises and falls like a hand-sewn one, so that paint across a wide part never reads as a ruled cut.
    private const float SeamWave = 12;
    private const float SeamLength = 190;
    private const float SeamStep = 10;

    // The sketch: the part cut from pale felt with its own shapes drawn faintly on it, inside a pencil line traced round it.
    private const float SketchLine = 4.5f;
    private const float SketchShapes = 0.3f;
    private const byte SketchInk = 160;

    private static readonly Vector3 Lightness = new(0.3f, 0.55f, 0.15f);

    // The sketch is drawn again once the part is seen a tenth larger or smaller.
    private const float RedrawnAtChange = 0.1f;
    private const float SmallestScale = 0.01f;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    private SKImage? _sketch;
    private float _sketchScale;

    private static readonly (float X, float Y)[] Around =
        [.. Enumerable.Range(0, 8).Select(step => (MathF.Cos(step * MathF.PI / 4), MathF.Sin(step * MathF.PI / 4)))];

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

    private static readonly SKPaint PaleFelt = new() { ColorFilter = SKColorFilter.CreateColorMatrix(PaleFeltMatrix()) };

    private static readonly SKPaint Pencil = new()
    {
        ColorFilter = SKColorFilter.CreateBlendMode(((SKColor)Palette.Ink).WithAlpha(SketchInk), SKBlendMode.SrcIn),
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
            DrawSketch(canvas, area);
            return;
        }

        var edge = area.Bottom - (share * area.Height);
        var rising = GetFloat(CrossSelection) >= 1 && share < 1;

        // While the paint rises, in a layer of its own, so that the stitches along its edge keep to the felt.
        if (rising)
            canvas.SaveLayer(SKRect.Inflate(area, SketchLine * 2, SketchLine * 2), null);
        using var seam = Seam(area, edge);
        DrawSketch(canvas, area, outside: seam);
        canvas.Save();
        canvas.ClipPath(seam, antialias: true);
        art.Draw(canvas, area, Color.White);
        canvas.Restore();
        if (!rising)
            return;

        using var line = SeamLine(area, edge);
        canvas.DrawPath(line, Edge);
        canvas.DrawPath(line, Stitch);
        canvas.Restore();
    }

    // The faint felt of the part with a pencil line round it, as a drawing of what is to be built; only above the seam
    // when part of it is painted. It is drawn once for the size it is seen at, and then only copied.
    private void DrawSketch(SKCanvas canvas, SKRect area, SKPath? outside = null)
    {
        var room = SKRect.Inflate(area, SketchLine * 2, SketchLine * 2);
        var matrix = canvas.TotalMatrix;
        var scale = MathF.Max(MathF.Sqrt((matrix.ScaleX * matrix.ScaleX) + (matrix.SkewY * matrix.SkewY)), SmallestScale);
        if (_sketch is null || MathF.Abs(scale - _sketchScale) > scale * RedrawnAtChange)
        {
            _sketch?.Dispose();
            (_sketch, _sketchScale) = (Sketch(area, room, scale), scale);
        }

        canvas.Save();
        if (outside is not null)
            canvas.ClipPath(outside, SKClipOperation.Difference, antialias: true);
        canvas.DrawImage(_sketch, room, Sampling);
        canvas.Restore();
    }

    private SKImage Sketch(SKRect area, SKRect room, float scale)
    {
        var size = new SKSizeI((int)MathF.Ceiling(room.Width * scale), (int)MathF.Ceiling(room.Height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(size.Width, 1), Math.Max(size.Height, 1)));
        var canvas = surface.Canvas;
        canvas.Scale(size.Width / room.Width, size.Height / room.Height);
        canvas.Translate(-room.Left, -room.Top);

        // The pencil line is the part drawn in ink a little way off all round; the felt then covers all but its rim.
        canvas.SaveLayer(room, Pencil);
        foreach (var (x, y) in Around)
            art.Draw(canvas, SKRect.Create(area.Left + (x * SketchLine), area.Top + (y * SketchLine), area.Width, area.Height), Color.White);
        canvas.Restore();
        canvas.SaveLayer(room, PaleFelt);
        art.Draw(canvas, area, Color.White);
        canvas.Restore();
        return surface.Snapshot();
    }

    // Pale felt, with the lightness of the part's own colours showing faintly through it.
    private static float[] PaleFeltMatrix()
    {
        var pale = Palette.Cream.Lighten(0.3f);
        float[] Row(float felt) =>
            [SketchShapes * Lightness.X, SketchShapes * Lightness.Y, SketchShapes * Lightness.Z, 0, (1 - SketchShapes) * felt];
        return [.. Row(pale.R), .. Row(pale.G), .. Row(pale.B), 0, 0, 0, 1, 0];
    }

    // The painted share: everything of the part below a wavy seam at that height.
    private static SKPath Seam(SKRect area, float edge)
    {
        using var builder = SeamBuilder(area, edge);
        builder.LineTo(area.Right + SeamStep, area.Bottom + SeamWave);
        builder.LineTo(area.Left - SeamStep, area.Bottom + SeamWave);
        builder.Close();
        return builder.Detach();
    }

    private static SKPath SeamLine(SKRect area, float edge)
    {
        using var builder = SeamBuilder(area, edge);
        return builder.Detach();
    }

    private static SKPathBuilder SeamBuilder(SKRect area, float edge)
    {
        var builder = new SKPathBuilder();
        builder.MoveTo(area.Left - SeamStep, SeamY(area, edge, area.Left - SeamStep));
        for (var x = area.Left; x <= area.Right + SeamStep; x += SeamStep)
            builder.LineTo(x, SeamY(area, edge, x));
        return builder;
    }

    private static float SeamY(SKRect area, float edge, float x) =>
        edge + (SeamWave * MathF.Sin((x - area.Left) / SeamLength * MathF.Tau));
}
