using System.Globalization;
using System.Text;

namespace Loomzy.Leagues;

/// <summary>
/// Players' names as they come in, typed, read from a save or sent by the game server, made fit to show on one line: without
/// control characters, line breaks, zero-width characters or the marks that turn the direction of text, without spaces at
/// either end, its accents joined to their letters, and no longer than a league row and the profile show whole. A name of
/// spaces alone cleans to nothing.
/// </summary>
public static class PlayerNames
{
    /// <summary>
    /// At the smallest text size a league row's name has some 330 units beside a three-figure score, and an average letter of a
    /// name takes about 18: sixteen letters fit with room to spare, and so they do in the profile's name field.
    /// </summary>
    public const int LongestName = 16;

    public static string Clean(string? name)
    {
        var kept = new StringBuilder();
        var letters = 0;
        foreach (var rune in (name ?? "").Normalize(NormalizationForm.FormC).TrimStart().EnumerateRunes())
        {
            if (letters == LongestName)
                break;
            if (IsHidden(rune))
                continue;
            kept.Append(rune.ToString());
            letters++;
        }
        return kept.ToString().TrimEnd();
    }

    /// <summary>The name as a log line may carry it: quoted, with whatever cannot be shown written out as its code.</summary>
    public static string Quoted(string? name) => System.Text.Json.JsonSerializer.Serialize(name ?? "");

    // The marks that turn the direction of text, zero-width spaces and joiners are all format characters: they take no room
    // on the screen, so a name of them alone would show as nothing.
    private static bool IsHidden(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator;
}
