namespace Loomzy.Engine;

partial class Sprite
{
    // Enough pixels across to find the edge of the drawing within a few per cent of its size.
    private const float InkSamplesAcross = 64;

    private SKRect? _inkArea;

    /// <summary>
    /// The part of the picture that is not transparent, as shares of its size from the top left. The whole picture when it is
    /// blank.
    /// </summary>
    public SKRect InkArea => _inkArea ??= FindInk();

    private SKRect FindInk()
    {
        var whole = SKRect.Create(1, 1);
        if (Size.X <= 0 || Size.Y <= 0)
            return whole;
        // The image is the sprite's own, kept for drawing: it is read, never disposed here.
        var image = ImageFor(InkSamplesAcross / MathF.Max(Size.X, Size.Y));
        using var pixels = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (!image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0))
            return whole;
        var (left, top, right, bottom) = (pixels.Width, pixels.Height, -1, -1);
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                if (pixels.GetPixel(x, y).Alpha == 0)
                    continue;
                (left, top) = (Math.Min(left, x), Math.Min(top, y));
                (right, bottom) = (Math.Max(right, x), Math.Max(bottom, y));
            }
        }
        return right < 0
            ? whole
            : new SKRect(
                (float)left / pixels.Width, (float)top / pixels.Height,
                (float)(right + 1) / pixels.Width, (float)(bottom + 1) / pixels.Height);
    }
}
