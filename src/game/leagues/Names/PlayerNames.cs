using System.Globalization;
using System.Text;

namespace Loomzy.Leagues;

/// <summary>
/// Players' names as they come in, typed, read from a save or sent by the game server, made fit to show on one line: without
/// control characters, line breaks or the marks that turn the direction of text, and no longer than a league row and the
/// profile show whole.
/// </summary>
public static class PlayerNames
{
    /// <summary>
    /// At the smallest text size a league row's name has some 330 units beside a three-figure score, and an average letter of a
    /// name takes about 18: sixteen letters fit with room to spare, and so they do in the profile's name field.
    /// </summary>
    public const int LongestName = 16;

    private const int ArabicLetterMark = 0x061C;
    private const int LeftToRightMark = 0x200E;
    private const int RightToLeftMark = 0x200F;
    private const int FirstEmbedding = 0x202A;
    private const int LastOverride = 0x202E;
    private const int FirstIsolate = 0x2066;
    private const int LastIsolate = 0x2069;

    public static string Clean(string? name)
    {
        var kept = new StringBuilder();
        var letters = 0;
        foreach (var rune in (name ?? "").EnumerateRunes())
        {
            if (letters == LongestName)
                break;
            if (IsHidden(rune))
                continue;
            kept.Append(rune.ToString());
            letters++;
        }
        return kept.ToString();
    }

    /// <summary>The name as a log line may carry it: quoted, with whatever cannot be shown written out as its code.</summary>
    public static string Quoted(string? name) => System.Text.Json.JsonSerializer.Serialize(name ?? "");

    private static bool IsHidden(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        || rune.Value is ArabicLetterMark or LeftToRightMark or RightToLeftMark
            or >= FirstEmbedding and <= LastOverride or >= FirstIsolate and <= LastIsolate;
}
