namespace Loomzy.Engine;

/// <summary>
/// An image kept for drawing: one of its own, or its part of a page that it shares on the graphics card. An image waiting
/// for its page draws as one of its own until it has moved there.
/// </summary>
public sealed class CardImage : IDisposable
{
    private SKImage? _own;
    private AtlasPage? _page;
    private bool _disposed;

    internal CardImage(SKImage own) => (_own, Source) = (own, SKRect.Create(own.Width, own.Height));

    // An image forgotten without being disposed of still gives its part of the page back.
    ~CardImage() => _page?.Free(Area);

    public int Width => (int)Source.Width;

    public int Height => (int)Source.Height;

    /// <summary>The image that holds the pixels; it may hold others' too, and it changes as the page does.</summary>
    internal SKImage Image => _own ?? _page!.Image;

    /// <summary>Where the pixels are in <see cref="Image"/>.</summary>
    internal SKRect Source { get; private set; }

    internal bool IsDisposed => _disposed;

    private SKRectI Area => SKRectI.Round(Source);

    public void Draw(SKCanvas canvas, SKRect target, SKSamplingOptions sampling, SKPaint paint) =>
        canvas.DrawImage(Image, Source, target, sampling, paint);

    /// <summary>Copies the pixels into the page and from then on draws from there.</summary>
    /// <returns>Whether the page had room.</returns>
    internal bool MoveTo(AtlasPage page)
    {
        if (_own is null || page.Place(_own) is not { } area)
            return false;
        _own.Dispose();
        (_own, _page, Source) = (null, page, area);
        return true;
    }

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
