namespace Loomzy.Engine;

/// <summary>Pixels made while the game runs. Pixel (0, 0) is the bottom left; changes show after <see cref="Apply"/>.</summary>
public sealed class Texture : IDisposable
{
    private static readonly SKPaint Replace = new() { BlendMode = SKBlendMode.Src };

    private readonly SKBitmap _pixels;
    private readonly SKCanvas _canvas;
    private SKImage? _image;
    private CardTexture? _onCard;
    private ICardTextures? _card;
    private SKRectI _unsent;
    private bool _sendDue;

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

    private SKRectI Whole => SKRectI.Create(Width, Height);

    public Color GetPixel(int x, int y)
    {
        var pixel = _pixels.GetPixel(x, RowOf(x, y));
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var row = RowOf(x, y);
        var pixel = SKRectI.Create(x, row, 1, 1);
        _pixels.Erase(color, pixel);
        Touch(pixel);
    }

    public void Fill(Color color)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        _pixels.Erase(color);
        Touch(Whole);
    }

    /// <summary>Draws over the pixels, on a canvas with its origin top left, and applies them.</summary>
    public void Paint(Action<SKCanvas> draw) => Paint(Whole, draw);

    /// <summary>
    /// Draws over the pixels inside <paramref name="area"/> (top left origin) and applies them; on a window only that
    /// area is sent to the screen again.
    /// </summary>
    public void Paint(SKRectI area, Action<SKCanvas> draw)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        var depth = _canvas.Save();
        try
        {
            _canvas.ClipRect(area);
            Touch(area);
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
        if (_onCard is not null && !_sendDue)
            CardImages.BeforeNextDraws(SendApplied);
        _sendDue = true;
    }

    public void Dispose()
    {
        IsDisposed = true;
        Apply();
        _onCard?.Dispose();
        _canvas.Dispose();
        _pixels.Dispose();
    }

    // On a canvas of the graphics card the pixels are kept there, and each change sends only the pixels it touched, before
    // the card is next given draws; until then it shows as it stood.
    private SKImage ImageOn(SKCanvas canvas)
    {
        if (IsDisposed || CardImages.TexturesFor(canvas) is not { } textures)
            return Image;
        if (_card != textures)
        {
            _onCard?.Dispose();
            _onCard = textures.Create(Width, Height);
            _card = _onCard is null ? null : textures;
            _unsent = Whole;

            // The card draws nothing from a new texture yet, so it may take the pixels at once.
            if (_onCard is not null)
                Send();
        }
        return _onCard?.Image ?? Image;
    }

    private void SendApplied()
    {
        if (!IsDisposed && _onCard is not null)
            Send();
    }

    private void Send()
    {
        if (!_unsent.IsEmpty)
        {
            using var pixels = _pixels.PeekPixels();
            // Touched areas are kept inside the texture, so there are always pixels to take.
            using var changed = pixels.ExtractSubset(_unsent)!;
            _onCard!.Send(changed, new SKPointI(_unsent.Left, _unsent.Top));
            _unsent = SKRectI.Empty;
        }
        _sendDue = false;
    }

    private void Touch(SKRectI area)
    {
        area.Intersect(Whole);
        _unsent = _unsent.IsEmpty ? area : SKRectI.Union(_unsent, area);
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

        internal override SKImage ImageFor(SKCanvas canvas, float pixelsPerUnit) => texture.ImageOn(canvas);
    }
}
