/*
 * Draws a row of values as a line over a dark ground. Plot turns the values into points in a -1 to
 * 1 space, and Paint maps the latest points onto whatever bounds it is given, so a resize needs no
 * new Plot.
 */
using SkiaSharp;

namespace Zelvo.UI;

/// <summary>A line through a row of values, scaled between their least and most.</summary>
internal sealed class LineGraph(Color color) : UiNode
{
    private readonly List<Vector2> _points = [];

    /// <summary>Point i lies at (-1 + 2i/n, the value mapped from [least, most] onto [-1, 1]).</summary>
    public void Plot(IReadOnlyList<float> values, FPSDebugUI.FPS range)
    {
        _points.Clear();
        var span = range.MaxFPS - range.MinFPS;
        for (var i = 0; i < values.Count; i++)
        {
            // With least 20 and most 60, a value of 50 gives 30 / 40 * 2 - 1 = 0.5. Without a
            // positive span, as when all samples are equal, the line runs through the middle.
            var y = span > 0 ? (values[i] - range.MinFPS) / span * 2 - 1 : 0;
            _points.Add(new Vector2(-1 + 2f * i / values.Count, y));
        }
    }

    protected override void Paint(SKCanvas canvas, SKRect bounds, float alpha)
    {
        using var ground = new SKPaint { Color = Palette.Ink.WithAlpha(0.6f * alpha) };
        canvas.DrawRect(bounds, ground);
        // One point makes no line, so only the ground is drawn.
        if (_points.Count < 2)
            return;
        using var line = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 4,
            StrokeJoin = SKStrokeJoin.Round,
            Color = color.WithAlpha(alpha),
        };
        using var builder = new SKPathBuilder();
        for (var i = 0; i < _points.Count; i++)
        {
            // Y is taken from the bottom because Skia's axis points down: 1 lands on the top edge,
            // -1 on the bottom.
            var at = new SKPoint(bounds.Left + (_points[i].X + 1) / 2 * bounds.Width, bounds.Bottom - (_points[i].Y + 1) / 2 * bounds.Height);
            if (i == 0)
                builder.MoveTo(at);
            else
                builder.LineTo(at);
        }
        using var path = builder.Detach();
        canvas.DrawPath(path, line);
    }
}
