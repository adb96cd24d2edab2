/*
 * Paints its bounds in one colour, with rounded corners when a radius is set.
 */
namespace Loomzy.Engine;

/// <summary>A rectangle of one colour.</summary>
public sealed class UiFill : UiNode
{
    private static readonly SKPaint Brush = new();

    public Color Color { get; set; } = Color.White;

    public float CornerRadius { get; set; }

    protected override void Paint(SKCanvas canvas, SKRect bounds, float alpha)
    {
        // The brush is shared between fills, so its colour and smoothing are set anew before each
        // draw.
        Brush.Color = Color.WithAlpha(Color.A * alpha);
        Brush.IsAntialias = CornerRadius > 0;
        canvas.DrawRoundRect(bounds, CornerRadius, CornerRadius, Brush);
    }
}
