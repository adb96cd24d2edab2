using System.Globalization;
using System.Text;

namespace Loomzy.LocalServer;

/// <summary>
/// Names as players send them, made fit for every other player's screen: without control characters, line breaks,
/// zero-width characters or the marks that turn the direction of text, without spaces at either end, and no longer than
/// the game shows whole.
/// </summary>
internal static class Names
{
    private const int LongestName = 16;

    /// <summary>Null for none given, or for one that cleans to nothing, as a name of spaces does.</summary>
    public static string? Clean(string? name)
    {
        if (name is null)
            return null;
        var kept = new StringBuilder();
        var letters = 0;
        foreach (var rune in name.Normalize(NormalizationForm.FormC).TrimStart().EnumerateRunes())
        {
            if (letters == LongestName)
                break;
            if (IsHidden(rune))
                continue;
            kept.Append(rune.ToString());
            letters++;
        }
        var clean = kept.ToString().TrimEnd();
        return clean.Length > 0 ? clean : null;
    }

    // The marks that turn the direction of text, zero-width spaces and joiners are all format characters: they take no room
    // on the screen, so a name of them alone would show as nothing.
    private static bool IsHidden(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator;
}
