namespace Loomzy.Engine;

/// <summary>
/// Images of one drawing, rasterised once for each step of size it is seen at: sharp wherever it is drawn, without an image for
/// every size an animation passes through. On a graphics card they share the pages of their family of art.
/// </summary>
internal sealed class RasterSteps(Func<Vector2> size, Func<float, SKImage> rasterise, string family = "") : IDisposable
{
    private const int StepsPerDoubling = 2;
    private const float SmallestSide = 16;
    private const float LargestSide = 4096;

    // Things that overshoot or pulse by this little are not worth a larger image.
    private const float Slack = 1.06f;

    private readonly Dictionary<(int Step, bool OnCard), SKImage> _images = [];
    private readonly Dictionary<int, CardImage> _parts = [];

    /// <summary>
    /// An image at least that many pixels to one unit of the drawing, within the largest side an image may have. For a
    /// graphics card it is kept there: an image in memory would be looked up and sent on every draw.
    /// </summary>
    public SKImage For(float pixelsPerUnit, SKCanvas? canvas = null)
    {
        var step = StepFor(pixelsPerUnit);
        var key = (step, canvas is not null && CardImages.IsOnCard(canvas));
        if (_images.TryGetValue(key, out var image))
            return image;
        image = rasterise(ScaleOf(step));
        return _images[key] = canvas is null ? image : CardImages.KeepFor(image, canvas);
    }

    /// <summary>The same, where on a graphics card the image may share a page with others.</summary>
    public (SKImage Image, SKRect Source) PartFor(float pixelsPerUnit, SKCanvas canvas)
    {
        if (!CardImages.IsOnCard(canvas))
        {
            var image = For(pixelsPerUnit);
            return (image, SKRect.Create(image.Width, image.Height));
        }
        var step = StepFor(pixelsPerUnit);
        if (!_parts.TryGetValue(step, out var part))
            _parts[step] = part = CardImages.Keep(rasterise(ScaleOf(step)), canvas, family);
        return (part.Image, part.Source);
    }

    /// <summary>Draws that area of the picture at that many pixels to one of its units.</summary>
    public static SKImage Rasterise(SKPicture picture, SKRect area, float scale, SKColorFilter? filter = null)
    {
        var pixels = Vector2.Max(Vector2.Round(new Vector2(area.Width, area.Height) * scale), Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Scale(pixels.X / area.Width, pixels.Y / area.Height);
        surface.Canvas.Translate(-area.Left, -area.Top);
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawPicture(picture, paint);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        foreach (var image in _images.Values)
            image.Dispose();
        _images.Clear();
        foreach (var part in _parts.Values)
            part.Dispose();
        _parts.Clear();
    }

    private int StepFor(float pixelsPerUnit)
    {
        var side = MathF.Max(size().X, size().Y);
        var scale = Math.Clamp(pixelsPerUnit / Slack, SmallestSide / side, LargestSide / side);
        return (int)MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling);
    }

    private float ScaleOf(int step) => MathF.Min(MathF.Pow(2, (float)step / StepsPerDoubling), LargestSide / MathF.Max(size().X, size().Y));
}
