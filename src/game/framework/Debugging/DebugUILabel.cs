namespace Loomzy.Framework;

/// <summary>One line of the log console: the message in its colour, cut short, and a tap that opens all of it.</summary>
public sealed partial class DebugUILabel : Component
{
    private const string CutMark = "...(open details)";

    private int _charsCount = 20;
    private string _debugText = "";

    /// <summary>How much of a message the line shows before it is cut.</summary>
    public int CharsCount
    {
        get => _charsCount;
        set => _charsCount = Math.Max(value, 1);
    }

    /// <summary>The whole message, as the details show it.</summary>
    public string DebugText => _debugText;

    public void SetText(string message, Color color, Action<string> OnOpenAction)
    {
        var format = $"<color={Opaque(color)}>{{0}}</color>";
        _debugText = message;
        _button.OnClick += () => OnOpenAction(string.Format(format, _debugText));
        var shown = message.Length > _charsCount ? message[.._charsCount] + CutMark : message;
        _textMesh.Text = string.Format(format, shown);
    }

    // Always with its alpha, so the tag reads #RRGGBBAA whatever the colour.
    private static string Opaque(Color color) => color.A < 1 ? $"{color}" : $"{color}FF";
}
