namespace Loomzy.Engine;

/// <summary>
/// Lays a thread down as stamps of small pictures along its line, every stamp in one draw. Stroking the same line as a path
/// would rasterise it anew on every frame; stamps of one image are drawn together by the graphics card.
/// </summary>
internal sealed class ThreadStamps
{
    private const float EdgeShade = -0.35f;
    private const float TwistShade = 0.5f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint Plain = new();
    private static readonly SKPaint Fade = new();

    private SKRect[] _sprites = [];
    private SKRotationScaleMatrix[] _transforms = [];
    private SKColor[] _colors = [];
    private int _count;

    /// <summary>The line on a canvas measured in thread widths, with the colour of each stretch at the point it starts from.</summary>
    public void Draw(SKCanvas canvas, ReadOnlySpan<Vector2> points, ReadOnlySpan<Color> colors)
    {
        var matrix = canvas.TotalMatrix;
        var stamps = ThreadStampImages.For(new Vector2(matrix.ScaleX, matrix.SkewY).Length());
        _count = 0;
        AddStroke(points, colors, stamps, edge: true, EdgeShade);
        AddStroke(points, colors, stamps, edge: false, 0);
        AddDashes(points, colors, stamps);
        Array.Fill(_transforms, default, _count, _transforms.Length - _count);

        // Stamps overlap, so a thread that is see-through is made so as a whole.
        var alpha = colors[0].A;
        Fade.Color = Color.White.WithAlpha(alpha);
        var layer = alpha < 1 ? canvas.SaveLayer(Fade) : -1;
        canvas.DrawAtlas(stamps.Image, _sprites, _transforms, _colors, SKBlendMode.Modulate, Smooth, Plain);
        if (layer >= 0)
            canvas.RestoreToCount(layer);
    }

    /// <summary>
    /// Covers each stretch with straight pieces that fit inside it, overlapping, whose round ends meet those of the next
    /// stretch: a stroke with round caps and joins.
    /// </summary>
    private void AddStroke(ReadOnlySpan<Vector2> points, ReadOnlySpan<Color> colors, ThreadStampImages stamps, bool edge, float shade)
    {
        for (var i = 0; i < points.Length - 1; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var length = Vector2.Distance(from, to);
            if (length <= 0)
                continue;
            var piece = stamps.PieceFor(edge, length);
            var turn = MathF.Atan2(to.Y - from.Y, to.X - from.X);
            var color = Shading.Mix(colors[i], shade);
            var count = piece.Length > 0 ? (int)MathF.Ceiling(length / piece.Length) : 2;
            for (var j = 0; j < count; j++)
            {
                var middle = count == 1 ? length / 2 : piece.Length / 2 + (length - piece.Length) * j / (count - 1);
                Add(stamps, piece, Vector2.Lerp(from, to, middle / length), turn, color);
            }
        }
    }

    /// <summary>The light stitch: short rounded dashes that follow the line, at an even pitch from its start.</summary>
    private void AddDashes(ReadOnlySpan<Vector2> points, ReadOnlySpan<Color> colors, ThreadStampImages stamps)
    {
        var walked = 0f;
        var next = ThreadStampImages.TwistDash / 2;
        for (var i = 0; i < points.Length - 1; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var length = Vector2.Distance(from, to);
            var turn = MathF.Atan2(to.Y - from.Y, to.X - from.X);
            for (; next <= walked + length && length > 0; next += ThreadStampImages.TwistPitch)
                Add(stamps, stamps.Twist, Vector2.Lerp(from, to, (next - walked) / length), turn, Shading.Mix(colors[i], TwistShade));
            walked += length;
        }
    }

    private void Add(ThreadStampImages stamps, ThreadStampImages.Stamp stamp, Vector2 centre, float turn, Color color)
    {
        if (_count == _transforms.Length)
        {
            var capacity = Math.Max(_count * 2, 256);
            Array.Resize(ref _sprites, capacity);
            Array.Resize(ref _transforms, capacity);
            Array.Resize(ref _colors, capacity);
        }
        var area = stamp.Area;
        _sprites[_count] = area;
        _transforms[_count] = SKRotationScaleMatrix.Create(1 / stamps.PixelsPerWidth, turn, centre.X, centre.Y, area.MidX - area.Left, area.MidY - area.Top);
        _colors[_count] = color.WithAlpha(1);
        _count++;
    }
}
