namespace Loomzy.Ui;

/// <summary>The looks of text: white with an outline on colour, plain ink on cream.</summary>
public static class TextStyle
{
    public static readonly TextLook Huge = Outlined(140);
    public static readonly TextLook Title = Outlined(76);
    public static readonly TextLook Button = Outlined(58);
    public static readonly TextLook Count = Outlined(46);
    public static readonly TextLook Tag = Outlined(34);

    public static readonly TextLook Headline = new(58, Palette.Ink);
    public static readonly TextLook Value = new(46, Palette.Ink);
    public static readonly TextLook Body = new(42, Palette.Ink) { Weight = FontWeight.Bold };
    public static readonly TextLook Caption = new(34, Palette.Ink.Lighten(0.25f)) { Weight = FontWeight.Bold };

    /// <summary>Running text on a dark ground, which needs no outline.</summary>
    public static readonly TextLook Light = new(40, Color.White) { Weight = FontWeight.Bold };

    private const float OutlineShare = 0.12f;
    private const float GroundOutlineShade = 0.62f;

    /// <summary>The same look, outlined in a deep tone of the felt it stands on.</summary>
    public static TextLook On(this TextLook look, Color ground) => look with { Outline = ground.Shade(GroundOutlineShade) };

    private static TextLook Outlined(float size) => new(size, Color.White)
    {
        Outline = Palette.Ink,
        OutlineWidth = size * OutlineShare,
    };
}
