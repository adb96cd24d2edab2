using System.Text;

namespace Loomzy.Engine;

/// <summary>What the embedded typefaces can draw.</summary>
public static class Typefaces
{
    /// <summary>
    /// Whether every character of the text has a glyph of its own in every weight, so that none would be drawn as the stand-in
    /// question mark. Spaces need none.
    /// </summary>
    public static bool Draw(string text) =>
        text.EnumerateRunes().All(rune => Rune.IsWhiteSpace(rune) || Enum.GetValues<FontWeight>().All(weight => Fonts.Has(weight, rune.Value)));
}
