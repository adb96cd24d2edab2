namespace Loomzy.Ui;

/// <summary>Every colour of the game. Darker and lighter tones come from <see cref="Shade"/> and <see cref="Lighten"/>.</summary>
public static class Palette
{
    /// <summary>Outlines, shadows and dark text. Nothing is drawn in black or plain grey.</summary>
    public static readonly Color Ink = Color.Hex(0x3B2450);
    public static readonly Color Cream = Color.Hex(0xFFF4DF);

    /// <summary>Wells and tiles sunk into cream.</summary>
    public static readonly Color Sand = Color.Hex(0xF2DFBC);

    /// <summary>The stitch on cream, where a lighter thread would not show.</summary>
    public static readonly Color Twine = Color.Hex(0xDDBE8A);
    public static readonly Color Frame = Color.Hex(0x8E6BE0);
    public static readonly Color Table = Color.Hex(0x5E45A8);
    public static readonly Color Confirm = Color.Hex(0x4CC63F);
    public static readonly Color Offer = Color.Hex(0xFFB13B);
    public static readonly Color Neutral = Color.Hex(0x4B7FE8);
    public static readonly Color Ribbon = Color.Hex(0xF5506A);
    public static readonly Color Wood = Color.Hex(0xE0A862);
    public static readonly Color Sky = Color.Hex(0x74CBFA);

    /// <summary>What is locked, spent or switched off.</summary>
    public static readonly Color Muted = Color.Hex(0xB3A7C4);

    public static readonly Color Red = Color.Hex(0xF0434F);
    public static readonly Color Orange = Color.Hex(0xFF8F2B);
    public static readonly Color Yellow = Color.Hex(0xFFD43B);
    public static readonly Color Green = Color.Hex(0x55C548);
    public static readonly Color Teal = Color.Hex(0x22CBC2);
    public static readonly Color Blue = Color.Hex(0x3486F4);
    public static readonly Color Violet = Color.Hex(0x9B5CF0);
    public static readonly Color Pink = Color.Hex(0xFF8AC8);

    /// <summary>The white of thread, a little warmer than <see cref="Color.White"/>.</summary>
    public static readonly Color White = Color.Hex(0xF7F3EE);
    public static readonly Color Brown = Color.Hex(0x96603C);
    public static readonly Color Charcoal = Color.Hex(0x454058);

    /// <summary>Mixes in <see cref="Ink"/>, from 0 (none) to 1.</summary>
    public static Color Shade(this Color color, float amount) => Color.Lerp(color, Ink.WithAlpha(color.A), amount);

    /// <summary>Mixes in white, from 0 (none) to 1.</summary>
    public static Color Lighten(this Color color, float amount) => Color.Lerp(color, Color.White.WithAlpha(color.A), amount);
}
