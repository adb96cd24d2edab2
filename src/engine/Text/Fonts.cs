namespace Loomzy.Engine;

/// <summary>The typefaces embedded in the engine. Their fonts are shared: use one at once, and do not keep it.</summary>
internal static class Fonts
{
    private const float MeasuringSize = 100;
    private const char Replacement = '?';

    private static readonly Dictionary<FontWeight, SKFont> Loaded = [];
    private static readonly Dictionary<(FontWeight Weight, int CodePoint), (ushort Id, float Advance)> Glyphs = [];

    public static SKFont Get(FontWeight weight, float size)
    {
        if (!Loaded.TryGetValue(weight, out var font))
            Loaded[weight] = font = Load(weight);
        font.Size = size;
        return font;
    }

    public static bool Has(FontWeight weight, int codePoint) => Get(weight, MeasuringSize).GetGlyph(codePoint) != 0;

    /// <summary>The glyph of a character and its advance at size 1. A character the typeface lacks is a question mark.</summary>
    public static (ushort Id, float Advance) Find(FontWeight weight, int codePoint)
    {
        if (Glyphs.TryGetValue((weight, codePoint), out var glyph))
            return glyph;
        var font = Get(weight, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        if (id == 0)
            id = font.GetGlyph(Replacement);
        return Glyphs[(weight, codePoint)] = (id, font.MeasureText([id]) / MeasuringSize);
    }

    private static SKFont Load(FontWeight weight)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"{weight}.ttf");
        using var data = SKData.Create(stream);
        return new SKFont(SKTypeface.FromData(data))
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
    }
}
