using System.Globalization;

namespace Loomzy.Puzzle;

/// <summary>A line of a level or picture file, without its comment, that can say where a fault lies.</summary>
internal sealed record NotationLine(string Path, int Number, string Text)
{
    private const string CommentMark = "//";
    private const char SettingMark = ':';

    /// <summary>What stands before the colon of a setting; none for any other line.</summary>
    public string? Setting => Text.Contains(SettingMark) ? Text[..Text.IndexOf(SettingMark)].TrimEnd() : null;

    /// <summary>What stands after the colon.</summary>
    public string Value => Text[(Text.IndexOf(SettingMark) + 1)..].TrimStart();

    /// <summary>The lines that say something; there is at least one.</summary>
    public static NotationLine[] Split(string text, string path)
    {
        NotationLine[] lines =
        [
            .. text.Split('\n')
                .Select((line, index) => new NotationLine(path, index + 1, line.Split(CommentMark)[0].Trim()))
                .Where(line => line.Text.Length > 0),
        ];
        return lines.Length > 0 ? lines : throw new AssetException(path, "the file is empty");
    }

    public static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    public static int ParseCount(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            ? count
            : throw new FormatException($"\"{text}\" is not a whole number");

    public AssetException Fault(string problem) => new(Path, $"line {Number}: {problem}");

    /// <summary>Parses the value, and blames this line for a <see cref="FormatException"/>.</summary>
    public T Read<T>(Func<string, T> parse)
    {
        try
        {
            return parse(Value);
        }
        catch (FormatException exception)
        {
            throw Fault(exception.Message);
        }
    }
}
