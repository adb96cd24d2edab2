/*
 * Turns picture text into a PictureAsset of colour ids. Load reads the file and passes its text
 * through the Parse overloads; the last one walks the lines in order, taking a line with a colon
 * as a shade and any other as a row. Both kinds share one list of letters, so a shade must stand
 * above the first row that uses it.
 */
namespace Loomzy.Puzzle;

/// <summary>
/// Reads a picture: rows of letters, top row first. The thread colours need no declaration; <c>shade s: #8FD0F5</c> adds another.
/// </summary>
public static class PictureNotation
{
    public static string PathOf(string name) => $"pictures/{name}.txt";

    public static PictureAsset Load(string name) => Parse(Assets.ReadText(PathOf(name)), PathOf(name));

    public static PictureAsset Parse(string text, string path = "picture") => Parse(NotationLine.Split(text, path));

    internal static PictureAsset Parse(IReadOnlyList<NotationLine> lines)
    {
        // Colours and letters run in parallel: a letter's index is the id stored in the picture.
        // The thread colours go first, so their ids equal the coil ids.
        List<Color> colors = [.. ThreadColors.All];
        List<char> letters = [.. Enumerable.Range(0, colors.Count).Select(ThreadColors.LetterOf)];
        List<byte[]> rows = [];
        foreach (var line in lines)
        {
            if (line.Setting is null)
            {
                // Text comes top row first but row 0 of the asset is the bottom, so each row goes
                // in front. rows[^1] stays the first row read, which sets the width.
                rows.Insert(0, ReadRow(line, letters));
                if (rows[0].Length != rows[^1].Length)
                    throw line.Fault($"the row has {rows[0].Length} stitches, the first has {rows[^1].Length}");
            }
            else
            {
                letters.Add(ReadShadeLetter(line, letters));
                colors.Add(line.Read(Color.Parse));
            }
        }

        if (rows.Count == 0)
            throw lines[^1].Fault("the picture has no rows");

        return new PictureAsset
        {
            Width = rows[0].Length,
            Height = rows.Count,
            Colors = [.. colors],
            Data = [.. rows.SelectMany(row => row)],
        };
    }

    private static char ReadShadeLetter(NotationLine line, List<char> taken)
    {
        if (NotationLine.Words(line.Setting!) is not ["shade", [var letter]] || !char.IsAsciiLetterOrDigit(letter))
            throw line.Fault("expected a shade like \"shade s: #8FD0F5\"");

        return taken.Contains(letter) ? throw line.Fault($"\"{letter}\" already names a colour") : letter;
    }

    /// <summary>
    /// An id fits a byte, since the letters are distinct ASCII letters or digits, 62 at most.
    /// </summary>
    private static byte[] ReadRow(NotationLine line, List<char> letters) =>
    [
        .. line.Text.Select(letter => letters.Contains(letter)
            ? (byte)letters.IndexOf(letter)
            : throw line.Fault($"\"{letter}\" is neither a thread colour nor a declared shade")),
    ];
}
