namespace Loomzy.Engine;

/// <summary>
/// The pieces a thread is stamped with, white on one image: straight pieces with round ends, for the edge and the core in a
/// few lengths, and the twist's dash. They are drawn at a step of size close to the thread's width on the screen, so that
/// each stamp is shown at about its own pixels.
/// </summary>
internal sealed class ThreadStampImages
{
    /// <summary>Of the twist's dashes: their length between round ends, and from the start of one to the next.</summary>
    public const float TwistDash = 0.45f;

    public const float TwistPitch = TwistDash + 0.75f;

    // Widths in thread widths.
    private const float EdgeWidth = 1;
    private const float CoreWidth = 0.66f;
    private const float TwistWidth = 0.24f;

    /// <summary>The straight lengths of the edge and core pieces, in thread widths: none, then from an eighth doubling to 8.</summary>
    private const int Lengths = 7;
    private const float ShortestLength = 0.125f;

    private const int StepsPerDoubling = 2;
    private const float SmallestWidth = 2;
    private const float LargestWidth = 96;
    private const int Margin = 2;

    private static readonly Dictionary<int, ThreadStampImages> Steps = [];

    private readonly Stamp[] _edges = new Stamp[Lengths];
    private readonly Stamp[] _cores = new Stamp[Lengths];

    private ThreadStampImages(float pixelsPerWidth)
    {
        PixelsPerWidth = pixelsPerWidth;
        var top = 0f;
        var width = Row(_edges, EdgeWidth, ref top);
        Row(_cores, CoreWidth, ref top);
        Twist = Place(0, ref top, TwistDash, TwistWidth);

        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(width), (int)MathF.Ceiling(top)));
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        surface.Canvas.Clear();
        foreach (var stamp in _edges.Concat(_cores).Append(Twist))
        {
            var radius = stamp.Width * pixelsPerWidth / 2;
            surface.Canvas.DrawRoundRect(SKRect.Inflate(stamp.Area, -Margin, -Margin), radius, radius, white);
        }
        Image = surface.Snapshot();
    }

    public float PixelsPerWidth { get; }

    public SKImage Image { get; }

    public Stamp Twist { get; }

    public static ThreadStampImages For(float pixelsPerWidth)
    {
        var wanted = Math.Clamp(pixelsPerWidth, SmallestWidth, LargestWidth);
        var step = (int)MathF.Ceiling(MathF.Log2(wanted) * StepsPerDoubling);
        if (!Steps.TryGetValue(step, out var images))
            Steps[step] = images = new ThreadStampImages(MathF.Pow(2, (float)step / StepsPerDoubling));
        return images;
    }

    /// <summary>The longest edge or core piece that fits a stretch of that length; a round dot for the shortest stretches.</summary>
    public Stamp PieceFor(bool edge, float length)
    {
        var index = length < ShortestLength ? 0 : Math.Min((int)MathF.Log2(length / ShortestLength) + 1, Lengths - 1);
        return (edge ? _edges : _cores)[index];
    }

    private static float LengthAt(int index) => index == 0 ? 0 : ShortestLength * MathF.Pow(2, index - 1);

    private float Row(Stamp[] stamps, float width, ref float top)
    {
        var left = 0f;
        var rowTop = top;
        for (var i = 0; i < stamps.Length; i++)
        {
            var rowBottom = rowTop;
            stamps[i] = Place(left, ref rowBottom, LengthAt(i), width);
            left = MathF.Ceiling(stamps[i].Area.Right);
            top = rowBottom;
        }
        return left;
    }

    /// <summary>A piece with its top left there, margin included; the top moves below it.</summary>
    private Stamp Place(float left, ref float top, float length, float width)
    {
        var size = new Vector2(length + width, width) * PixelsPerWidth + new Vector2(2 * Margin);
        var stamp = new Stamp(SKRect.Create(left, top, size.X, size.Y), length, width);
        top = MathF.Ceiling(stamp.Area.Bottom);
        return stamp;
    }

    /// <summary>Where a piece lies on the image, margin included, and its straight length and width in thread widths.</summary>
    public readonly record struct Stamp(SKRect Area, float Length, float Width);
}
