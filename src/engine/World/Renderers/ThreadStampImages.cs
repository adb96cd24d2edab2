namespace Loomzy.Engine;

/// <summary>
/// The pictures a thread is stamped with, white on one image, drawn at a step of size close to the thread's width on the
/// screen so that each stamp is shown at about its own pixels.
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

    private const int StepsPerDoubling = 2;
    private const float SmallestWidth = 2;
    private const float LargestWidth = 256;
    private const int Margin = 2;

    private static readonly Dictionary<int, ThreadStampImages> Steps = [];

    private ThreadStampImages(float pixelsPerWidth)
    {
        PixelsPerWidth = pixelsPerWidth;
        var cursor = 0f;
        Edge = Place(ref cursor, EdgeWidth, EdgeWidth);
        Core = Place(ref cursor, CoreWidth, CoreWidth);
        Twist = Place(ref cursor, TwistDash + TwistWidth, TwistWidth);

        var height = MathF.Ceiling(EdgeWidth * pixelsPerWidth) + 2 * Margin;
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(cursor), (int)height));
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        surface.Canvas.Clear();
        foreach (var stamp in (ReadOnlySpan<Stamp>)[Edge, Core, Twist])
        {
            var radius = stamp.Width * pixelsPerWidth / 2;
            surface.Canvas.DrawRoundRect(SKRect.Inflate(stamp.Area, -Margin, -Margin), radius, radius, white);
        }
        Image = surface.Snapshot();
    }

    public float PixelsPerWidth { get; }

    public SKImage Image { get; }

    public Stamp Edge { get; }

    public Stamp Core { get; }

    public Stamp Twist { get; }

    public static ThreadStampImages For(float pixelsPerWidth)
    {
        var wanted = Math.Clamp(pixelsPerWidth, SmallestWidth, LargestWidth);
        var step = (int)MathF.Ceiling(MathF.Log2(wanted) * StepsPerDoubling);
        if (!Steps.TryGetValue(step, out var images))
            Steps[step] = images = new ThreadStampImages(MathF.Pow(2, (float)step / StepsPerDoubling));
        return images;
    }

    /// <summary>Lays the next stamp to the right of the last, in the middle of the image's height.</summary>
    private Stamp Place(ref float cursor, float length, float width)
    {
        var size = new Vector2(length, width) * PixelsPerWidth + new Vector2(2 * Margin);
        var top = (MathF.Ceiling(EdgeWidth * PixelsPerWidth) + 2 * Margin - size.Y) / 2;
        var stamp = new Stamp(SKRect.Create(cursor, top, size.X, size.Y), width);
        cursor += MathF.Ceiling(size.X);
        return stamp;
    }

    /// <summary>Where a stamp lies on the image, margin included, and how wide its round ends are in thread widths.</summary>
    public readonly record struct Stamp(SKRect Area, float Width);
}
