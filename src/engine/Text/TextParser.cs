/*
 * Fills the caller's list with letters in one pass over the text, taking a colour tag or one
 * character off the front at each step. Open colours sit on a stack whose top colours the letters
 * that follow, and a closing tag uncovers the one before.
 */
using System.Text;

namespace Loomzy.Engine;

/// <summary>Turns a string into letters. Colour tags may nest; anything that is not a well-formed one stays as text.</summary>
internal static class TextParser
{
    private const string OpeningTag = "<color=";
    private const string ClosingTag = "</color>";

    public static void Parse(ReadOnlySpan<char> text, FontWeight weight, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        Stack<Color>? colors = null;
        while (!text.IsEmpty)
        {
            int length;
            if (readTags && TryReadOpeningTag(text, out var color, out length))
            {
                (colors ??= []).Push(color);
            }
            else if (colors is { Count: > 0 } && text.StartsWith(ClosingTag))
            {
                // With no colour open, a closing tag does not get here and is kept as text.
                colors.Pop();
                length = ClosingTag.Length;
            }
            else
            {
                // An unpaired surrogate decodes to the replacement character and still has a
                // length, so the loop moves on.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                var (glyph, advance) = Fonts.Find(weight, rune.Value);
                // Control characters such as tabs are dropped, but a line feed is kept for
                // TextLines to break at.
                if (rune.Value == '\n' || !Rune.IsControl(rune))
                    letters.Add(new Letter(rune.Value, glyph, advance, colors is { Count: > 0 } ? colors.Peek() : null));
            }
            text = text[length..];
        }
    }

    private static bool TryReadOpeningTag(ReadOnlySpan<char> text, out Color color, out int length)
    {
        color = default;
        // A missing '>' gives -1 + 1 = 0, which means no tag. "<color=red>" has length 11, and
        // characters 7 to 9, "red", go to the colour parser.
        length = text.StartsWith(OpeningTag) ? text.IndexOf('>') + 1 : 0;
        return length > 0 && Color.TryParse(text[OpeningTag.Length..(length - 1)], out color);
    }
}
