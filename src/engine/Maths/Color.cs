/*
 * Holds colours as floats and converts them to and from bytes, hex text, JSON and Skia's SKColor.
 * Text and JSON input both go through TryParse, which reports failure, while Parse and the
 * converter turn that into their own exceptions. Output goes through ToByte, so channels are
 * clamped and rounded to 8 bits there, though the struct itself accepts values outside 0 to 1.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Loomzy.Engine;

/// <summary>A colour of four channels from 0 to 1, not premultiplied. In JSON it is "#RRGGBB" or "#RRGGBBAA".</summary>
[JsonConverter(typeof(HexConverter))]
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static implicit operator SKColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// Tints channel by channel, alpha included: White leaves a colour unchanged, and a
    /// half-transparent factor halves its alpha.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = byte.MaxValue) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour like #RRGGBB.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The "#" is optional, and several in a row are dropped too.
        var digits = text.TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;
        // "#FF000080" splits into 0xFF0000 and the low byte 0x80, an alpha of 128 / 255, about
        // 0.5. Six digits give an opaque colour.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((byte)value / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#RRGGBB", with the alpha appended unless the colour is opaque.</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(A < 1 ? $"{ToByte(A):X2}" : "")}";

    /// <summary>
    /// Adding 0.5 makes the cast round to nearest: 0.5 becomes 127.5 + 0.5 = 128, while 1 becomes
    /// 255.5 and is cut to 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * byte.MaxValue + 0.5f);

    private sealed class HexConverter : JsonConverter<Color>
    {
        public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) =>
            writer.WriteValue(value.ToString());

        /// <summary>
        /// A token that is not a string becomes an empty span, which fails the length check and
        /// throws like any malformed text.
        /// </summary>
        public override Color ReadJson(JsonReader reader, Type type, Color existing, bool hasExisting, JsonSerializer serializer) =>
            TryParse(reader.Value as string, out var color)
                ? color
                : throw new JsonSerializationException($"Expected a colour like #RRGGBB. Path '{reader.Path}'.");
    }
}
