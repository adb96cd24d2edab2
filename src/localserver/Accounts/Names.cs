using System.Globalization;
using System.Text;

namespace Loomzy.LocalServer;

/// <summary>
/// Names as players send them, made fit for every other player's screen: without control characters, line breaks or the
/// marks that turn the direction of text, and no longer than the game shows whole.
/// </summary>
internal static class Names
{
    private const int LongestName = 16;

    private const int ArabicLetterMark = 0x061C;
    private const int LeftToRightMark = 0x200E;
    private const int RightToLeftMark = 0x200F;
    private const int FirstEmbedding = 0x202A;
    private const int LastOverride = 0x202E;
    private const int FirstIsolate = 0x2066;
    private const int LastIsolate = 0x2069;

    /// <summary>Null for none given, or for one that cleans to nothing.</summary>
    public static string? Clean(string? name)
    {
        if (name is null)
            return null;
        var kept = new StringBuilder();
        var letters = 0;
        foreach (var rune in name.EnumerateRunes())
        {
            if (letters == LongestName)
                break;
            if (IsHidden(rune))
                continue;
            kept.Append(rune.ToString());
            letters++;
        }
        return kept.Length > 0 ? kept.ToString() : null;
    }

    private static bool IsHidden(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        || rune.Value is ArabicLetterMark or LeftToRightMark or RightToLeftMark
            or >= FirstEmbedding and <= LastOverride or >= FirstIsolate and <= LastIsolate;
}
