namespace Loomzy.Engine;

/// <summary>The darker and lighter tones that the engine derives from a colour it is given.</summary>
internal static class Shading
{
    private static readonly Color Darkest = Color.Hex(0x3B2450);

    /// <summary>From -1, the darkest ink, through 0, the colour itself, to 1, white.</summary>
    public static Color Mix(Color color, float amount) =>
        Color.Lerp(color, (amount < 0 ? Darkest : Color.White).WithAlpha(color.A), MathF.Abs(amount));
}
