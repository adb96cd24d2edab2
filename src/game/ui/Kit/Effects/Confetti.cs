using SkiaSharp;

namespace Loomzy.Ui;

/// <summary>
/// Snippets of thread that drift down its rectangle for ever. Each one's place is a function of the time, so there is nothing to
/// update and the game's random source is left alone.
/// </summary>
public sealed class Confetti : UiNode
{
    private const int Count = 48;
    private const float Overshoot = 40;
    private const float Sway = 36;

    private static readonly Color[] Colors =
        [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Teal, Palette.Blue, Palette.Violet, Palette.Pink];

    private static readonly SKPaint Brush = new() { IsAntialias = true };

    protected override void Paint(SKCanvas canvas, SKRect bounds, float alpha)
    {
        var time = (float)Time.RealNow;
        for (var i = 0; i < Count; i++)
        {
            var nearness = Scatter(i, 0.7548777f);
            var fall = Scatter(i, 0.5698403f) * bounds.Height + time * Maths.Lerp(130, 300, nearness);
            var length = Maths.Lerp(22, 44, nearness);
            var thickness = length * 0.42f;
            canvas.Save();
            canvas.Translate(
                Scatter(i, 0.618034f) * bounds.Width + MathF.Sin(time * 1.4f + i) * Sway,
                Maths.Repeat(fall, bounds.Height + 2 * Overshoot) - Overshoot);
            canvas.RotateRadians(i + time * (i % 2 == 0 ? 2 : -2.6f));
            Brush.Color = Colors[i % Colors.Length].WithAlpha(alpha);
            canvas.DrawRoundRect(-length / 2, -thickness / 2, length, thickness, thickness / 2, thickness / 2, Brush);
            canvas.Restore();
        }
    }

    /// <summary>From 0 to 1. Multiples of an irrational step spread evenly and never line up.</summary>
    private static float Scatter(int index, float step) => Maths.Repeat(index * step, 1);
}
