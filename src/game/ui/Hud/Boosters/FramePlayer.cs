using SkiaSharp;

namespace Zelvo.UI;

/// <summary>Plays frames in a loop, each painted by its source when its time comes.</summary>
public sealed class FramePlayer : Component
{
    private static readonly SKPaint Fade = new();

    private Action<SKCanvas, SKRect, int>? _paint;
    private int _frames = 1;
    private int _fps = 1;
    private float _startedAt;

    /// <param name="paint">Paints the frame of the index given over the rectangle.</param>
    public void Play(Action<SKCanvas, SKRect, int> paint, int frames, int fps)
    {
        (_paint, _frames, _fps) = (paint, Math.Max(frames, 1), Math.Max(fps, 1));
        _startedAt = Time.Now;
    }

    protected override Node Build() => Drawing(Paint);

    private void Paint(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (_paint is null || alpha <= 0)
            return;
        var frame = (int)((Time.Now - _startedAt) * _fps) % _frames;
        if (alpha >= 1)
        {
            _paint(canvas, bounds, frame);
            return;
        }
        Fade.Color = SKColors.White.WithAlpha((byte)MathF.Round(alpha * byte.MaxValue));
        canvas.SaveLayer(bounds, Fade);
        _paint(canvas, bounds, frame);
        canvas.Restore();
    }
}
