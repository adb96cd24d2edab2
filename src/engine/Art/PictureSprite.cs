namespace Loomzy.Engine;

/// <summary>
/// A drawing made in code and kept as images, for one that stays the same from frame to frame but costs much to draw again:
/// paths and strokes are laid down once, and each frame shows a picture.
/// </summary>
public sealed class PictureSprite : Sprite, IDisposable
{
    private readonly SKRect _area;
    private readonly SKPicture _picture;
    private readonly RasterSteps _images;

    /// <param name="area">What the drawing covers, in its own units; nothing outside it is kept.</param>
    public PictureSprite(string name, SKRect area, Action<SKCanvas> draw)
    {
        (Name, _area) = (name, area);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(area);
        canvas.ClipRect(area);
        draw(canvas);
        _picture = recorder.EndRecording();
        _images = new RasterSteps(() => Size, scale => RasterSteps.Rasterise(_picture, _area, scale));
    }

    public override string Name { get; }

    public override Vector2 Size => new(_area.Width, _area.Height);

    public void Dispose()
    {
        _images.Dispose();
        _picture.Dispose();
    }

    internal override SKImage ImageFor(float pixelsPerUnit) => _images.For(pixelsPerUnit);

    internal override SKImage ImageFor(SKCanvas canvas, float pixelsPerUnit) => _images.For(pixelsPerUnit, canvas);

    internal override (SKImage Image, SKRect Source) PartFor(SKCanvas canvas, float pixelsPerUnit) => _images.PartFor(pixelsPerUnit, canvas);
}
