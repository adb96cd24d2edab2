namespace Loomzy.Engine;

/// <summary>One character of a text. Its advance is at size 1; its colour is set only inside a colour tag.</summary>
internal readonly record struct Letter(int CodePoint, ushort Glyph, float Advance, Color? Color)
{
    public bool IsBreak => CodePoint == '\n';

    public bool IsSpace => CodePoint == ' ';
}
