/*
 * Paints a text from a cached picture, which Paint makes anew when it is missing or no longer
 * suits the canvas. Rasterise calls Fit for the line breaks and the shrink scale, sizes a surface
 * around them, and has PaintLetters walk the lines while PaintLetter sets down single glyphs. The
 * letters are drawn in unshrunk layout units, and the canvas transform applies the shrinking and
 * the pixel density. DropPicture also runs when a property of the block changes, so the next Paint
 * shows the change.
 */
namespace Loomzy.Engine;

partial class TextBlock
{
    // The baseline that centres capitals and digits in their line, and the room kept for accents and tails, both at size 1.
    private const float Baseline = 0.975f;
    private const float Overhang = 0.1f;

    // A picture may be magnified this much, as by a bouncing button, before it is drawn again at a higher density.
    private const float ToleratedZoom = 1.3f;
    private const float LargestPictureSide = 4096;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint PicturePaint = new();

    /// <summary>
    /// Shared by all text blocks, so PaintLetters sets style, stroke width and colour afresh before
    /// it draws. Round joins keep sharp corners of a glyph from growing spikes in the outline.
    /// </summary>
    private static readonly SKPaint LetterPaint = new()
    {
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private CardImage? _picture;
    /// <summary>
    /// Picture pixels per canvas unit: the screen's pixel scale, doubled as often as the zoom
    /// needed.
    /// </summary>
    private float _pictureDensity;
    private float _pictureScreenScale;
    private bool _pictureOnCard;

    /// <summary>Draws the text around a point of a canvas whose y points down.</summary>
    public void Paint(SKCanvas canvas, SKPoint centre, float alpha = 1)
    {
        if (Text.Length == 0 || alpha <= 0)
            return;
        var matrix = canvas.TotalMatrix;
        // The length of the transformed x axis, so turning the canvas does not change it: scaled
        // by 2 and turned 90 degrees, ScaleX is 0 and SkewY is 2, which still gives 2.
        var zoom = new Vector2(matrix.ScaleX, matrix.SkewY).Length();
        var onCard = CardImages.IsOnCard(canvas);
        // A picture of density 2 serves up to a zoom of 2.6. Zooming out does not drop it.
        if (_pictureScreenScale != Screen.PixelScale || zoom > _pictureDensity * ToleratedZoom || onCard != _pictureOnCard)
            DropPicture();
        // Rasterise also sets the density that the area below is divided by, so it has to run
        // first.
        if (_picture is null)
            (_picture, _pictureOnCard) = (CardImages.Keep(Rasterise(zoom), canvas), onCard);

        var half = new Vector2(_picture.Width, _picture.Height) / _pictureDensity / 2;
        var area = new SKRect(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
        if (matrix.ScaleX == _pictureDensity && matrix.ScaleY == _pictureDensity)
        {
            // Drawn between two pixels, the picture would blur.
            var corner = matrix.MapPoint(area.Left, area.Top);
            // The rounding is in pixels and the area in canvas units, hence the division: a corner
            // at 10.3 under zoom 2 moves by -0.15.
            area.Offset((MathF.Round(corner.X) - corner.X) / zoom, (MathF.Round(corner.Y) - corner.Y) / zoom);
        }
        // The colours are already in the picture, so white leaves them alone and the alpha fades
        // letters and outline as one.
        PicturePaint.Color = Color.White.WithAlpha(alpha);
        _picture.Draw(canvas, area, Smooth, PicturePaint);
    }

    private void DropPicture()
    {
        _picture?.Dispose();
        _picture = null;
    }

    private SKImage Rasterise(float zoom)
    {
        _pictureDensity = _pictureScreenScale = Screen.PixelScale;
        // Tests the same limit as Paint, so a new picture is not dropped at once. From a screen
        // scale of 1, a zoom of 3 gives density 4, since 2 reaches only 2.6.
        while (zoom > _pictureDensity * ToleratedZoom)
            _pictureDensity *= 2;

        // Extent, the fitted scale and the lines are read from here on, and Measure may have
        // broken the lines to another width.
        Fit();
        // Added on both sides, though the shadow only falls downwards, so that the text's centre
        // stays the picture's centre.
        var margin = new Vector2(Overhang * Look.Size + Look.OutlineWidth + Look.ShadowDrop) + BendReach();
        var wanted = (Extent + 2 * margin) * _fittedScale * _pictureDensity;
        // At least one pixel a side, as a text fitted into no room has scale 0 and a surface
        // cannot be empty.
        var pixels = Vector2.Clamp(wanted, Vector2.One, new Vector2(LargestPictureSide));
        var info = new SKImageInfo((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Translate(info.Width / 2f, info.Height / 2f);
        canvas.Scale(_fittedScale * _pictureDensity);
        canvas.Translate(-Extent.X / 2, -Extent.Y / 2);
        // Later passes cover earlier ones, so no letter's outline lies over its neighbour's fill.
        // Without an outline there is no shadow either.
        if (Look.OutlineWidth > 0)
        {
            if (Look.ShadowDrop > 0)
                PaintLetters(canvas, isOutline: true, Look.ShadowDrop);
            PaintLetters(canvas, isOutline: true, drop: 0);
        }
        PaintLetters(canvas, isOutline: false, drop: 0);
        return surface.Snapshot();
    }

    private Vector2 BendReach()
    {
        if (Bend is null)
            return Vector2.Zero;
        const int samples = 16;
        // Takes the largest lift, up or down, at 17 places from 0 to 1. The half letter added
        // below leaves room for turned letters.
        var lift = Enumerable.Range(0, samples + 1).Max(i => MathF.Abs(Bend((float)i / samples, Extent.X).Lift));
        return new Vector2(0, lift) + new Vector2(Look.Size / 2);
    }

    private void PaintLetters(SKCanvas canvas, bool isOutline, float drop)
    {
        LetterPaint.Style = isOutline ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        // A stroke straddles the glyph's edge, so only half of it shows outside: an outline of 3
        // needs a stroke of 6.
        LetterPaint.StrokeWidth = 2 * Look.OutlineWidth;
        using var builder = new SKTextBlobBuilder();
        for (var row = 0; row < _lines.Lines.Count; row++)
        {
            var line = _lines.Lines[row];
            var x = Look.OutlineWidth + (_lines.Width - line.Width) * LineAlignment * Look.Size;
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = _lines.Letters[i];
                var width = letter.Advance * Look.Size;
                LetterPaint.Color = isOutline ? Look.Outline : letter.Color ?? Look.Color;
                PaintLetter(canvas, builder, letter, new SKPoint(x + width / 2, (row + 0.5f) * LineHeight * Look.Size + drop));
                x += width;
            }
        }
    }

    private void PaintLetter(SKCanvas canvas, SKTextBlobBuilder builder, Letter letter, SKPoint centre)
    {
        builder.AddRun([letter.Glyph], Fonts.Get(Look.Weight, Look.Size));
        using var blob = builder.Build();
        var (lift, degrees) = Bend?.Invoke(centre.X / Extent.X, Extent.X) ?? default;
        canvas.Save();
        // The origin moves to the letter's centre so that it turns about itself. With y pointing
        // down, a lift is subtracted and an anticlockwise angle negated.
        canvas.Translate(centre.X, centre.Y - lift);
        canvas.RotateDegrees(-degrees);
        // Puts the baseline 0.35 of the letter size below the line's centre, which is 16.8 at size
        // 48.
        canvas.DrawText(blob, -letter.Advance * Look.Size / 2, (Baseline - LineHeight / 2) * Look.Size, LetterPaint);
        canvas.Restore();
    }
}
