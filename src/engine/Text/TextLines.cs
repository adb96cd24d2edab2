namespace Loomzy.Engine;

/// <summary>Letters broken into lines. Widths are at size 1.</summary>
internal sealed class TextLines
{
    // A text given exactly the width it asked for must not wrap on a rounding error.
    private const float Slack = 0.001f;

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>Breaks at line feeds, and at spaces to stay within the width. A long word overflows.</summary>
    public void Break(float maxWidth)
    {
        Lines.Clear();
        Width = 0;
        var (start, width) = (0, 0f);
        Line? upToLastSpace = null;
        for (var i = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.IsBreak)
            {
                Add(new Line(start, i, width));
                (start, width, upToLastSpace) = (i + 1, 0, null);
                continue;
            }
            if (letter.IsSpace)
            {
                upToLastSpace = new Line(start, i, width);
            }
            else if (width + letter.Advance > maxWidth + Slack && upToLastSpace is { } line)
            {
                Add(line);
                (start, width, upToLastSpace) = (line.End + 1, width - line.Width - Letters[line.End].Advance, null);
            }
            width += letter.Advance;
        }
        Add(new Line(start, Letters.Count, width));
    }

    private void Add(Line line)
    {
        Lines.Add(line);
        Width = MathF.Max(Width, line.Width);
    }

    public readonly record struct Line(int Start, int End, float Width);
}
