namespace Loomzy.Engine;

/// <summary>An image kept for drawing: one of its own, or its part of a page that it shares on the graphics card.</summary>
public sealed class CardImage : IDisposable
{
    private readonly SKImage? _own;
    private readonly AtlasPage? _page;
    private bool _disposed;

    internal CardImage(SKImage own) => (_own, Source) = (own, SKRect.Create(own.Width, own.Height));

    internal CardImage(AtlasPage page, SKRectI area) => (_page, Area, Source) = (page, area, area);

    // An image forgotten without being disposed of still gives its part of the page back.
    ~CardImage() => _page?.Free(Area);

    public int Width => (int)Source.Width;

    public int Height => (int)Source.Height;

    /// <summary>The image that holds the pixels; it may hold others' too, and it changes as the page does.</summary>
    internal SKImage Image => _own ?? _page!.Image;

    /// <summary>Where the pixels are in <see cref="Image"/>.</summary>
    internal SKRect Source { get; }

    private SKRectI Area { get; }

    public void Draw(SKCanvas canvas, SKRect target, SKSamplingOptions sampling, SKPaint paint) =>
        canvas.DrawImage(Image, Source, target, sampling, paint);

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _own?.Dispose();
        _page?.Free(Area);
        GC.SuppressFinalize(this);
    }
}
