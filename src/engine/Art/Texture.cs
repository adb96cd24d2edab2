namespace Loomzy.Engine;

/// <summary>Pixels made while the game runs. Pixel (0, 0) is the bottom left; changes show after <see cref="Apply"/>.</summary>
public sealed class Texture : IDisposable
{
    private readonly SKBitmap _pixels;
    private readonly SKCanvas _canvas;
    private SKImage? _image;

    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        _pixels = new SKBitmap(width, height);
        _canvas = new SKCanvas(_pixels);
        Sprite = new LiveSprite(this);
        Fill(Color.Clear);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Blends between pixels when stretched; otherwise they stay hard squares.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Always shows the pixels last applied; once the texture is disposed of, nothing.</summary>
    public Sprite Sprite { get; }

    public bool IsDisposed { get; private set; }

    private static SKImage Blank => field ??= new Texture(1, 1).Image;

    // Copied when first drawn, so that any number of changes in one frame cost one upload.
    private SKImage Image => IsDisposed ? Blank : _image ??= SKImage.FromPixelCopy(_pixels.Info, _pixels.GetPixels());

    public Color GetPixel(int x, int y)
    {
        var pixel = _pixels.GetPixel(x, RowOf(x, y));
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var row = RowOf(x, y);
        _pixels.Erase(color, SKRectI.Create(x, row, 1, 1));
    }

    public void Fill(Color color)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        _pixels.Erase(color);
    }

    /// <summary>Draws over the pixels, on a canvas with its origin top left, and applies them.</summary>
    public void Paint(Action<SKCanvas> draw)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        var depth = _canvas.Save();
        try
        {
            draw(_canvas);
        }
        finally
        {
            _canvas.RestoreToCount(depth);
            Apply();
        }
    }

    public void Apply()
    {
        _image?.Dispose();
        _image = null;
    }

    public void Dispose()
    {
        IsDisposed = true;
        Apply();
        _canvas.Dispose();
        _pixels.Dispose();
    }

    private int RowOf(int x, int y)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        return x >= 0 && x < Width && y >= 0 && y < Height
            ? Height - 1 - y
            : throw new ArgumentOutOfRangeException(null, $"Pixel ({x}, {y}) is outside a texture of {Width} x {Height}.");
    }

    private sealed class LiveSprite(Texture texture) : Sprite
    {
        public override string Name => nameof(Texture);

        public override Vector2 Size => new(texture.Width, texture.Height);

        internal override SKSamplingOptions Sampling => new(texture.Smooth ? SKFilterMode.Linear : SKFilterMode.Nearest);

        internal override SKImage ImageFor(float pixelsPerUnit) => texture.Image;
    }
}
