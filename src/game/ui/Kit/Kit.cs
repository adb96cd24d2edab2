namespace Loomzy.Ui;

/// <summary>
/// The pieces every screen is composed from. Each maker returns a node that the builder's modifiers can size and place, and hands
/// out what the screen has to drive through its <c>out</c> parameters. Texts are passed in already localised.
/// </summary>
public static partial class Kit
{
    /// <summary>The room across a popup.</summary>
    public const float ContentWidth = 760;

    /// <summary>No text is drawn smaller: a name too long for its place is cut short at this size instead.</summary>
    public const float SmallestText = 32;

    private const float Pill = float.MaxValue;

    public static UiImage Icon(Sprite? sprite, float size) => Image(sprite).Size(size);

    public static UiText Paragraph(string text, float width = ContentWidth) => Label(text, TextStyle.Body).Width(width).Wrap();

    public static FeltPatch Patch(Felt felt, params IEnumerable<UiNode> children) => new FeltPatch(felt).Holding(children);

    public static FeltPatch Patch(Color color, params IEnumerable<UiNode> children) => Patch(Felt.Of(color), children);

    public static FeltPatch Card(params IEnumerable<UiNode> children) => Patch(Felt.Card, children).Padding(Space.Large);

    /// <summary>A sunken area that groups things on cream.</summary>
    public static FeltPatch Well(params IEnumerable<UiNode> children) =>
        Patch(Felt.Flat(Palette.Sand), children).Padding(Space.Medium);

    public static FeltPatch ListRow(params IEnumerable<UiNode> cells) => ListRow(Felt.Card, cells);

    public static FeltPatch ListRow(Color color, params IEnumerable<UiNode> cells) => ListRow(Felt.Of(color), cells);

    /// <summary>A line of a list, as wide as the list.</summary>
    public static FeltPatch ListRow(Felt felt, params IEnumerable<UiNode> cells) =>
        Patch(
            felt with { Radius = 36, Lip = 8, StitchInset = 10 },
            Row(Space.Medium, cells).Stretch(Space.Large, 0, Space.Large, 0))
            .StretchX()
            .Height(140);

    /// <summary>Woven cloth over the whole parent, which nothing behind can be clicked through.</summary>
    public static FeltPatch Backdrop(Color color) =>
        Patch(new Felt(color.Lighten(0.18f), color.Shade(0.18f)) { IsWoven = true })
            .Stretch()
            .CatchHits()
            .Set(patch => patch.Opaque = color.A >= 1);

    /// <summary>Darkens what is behind, and takes its clicks.</summary>
    public static UiNode Dim() => Fill(Palette.Ink.WithAlpha(0.82f)).CatchHits();

    private static readonly Felt HeaderFelt = Felt.Of(Palette.Frame) with { Radius = 0, StitchInset = 18 };

    /// <summary>How far below its own height a <see cref="Header"/>'s lip hangs.</summary>
    public static float HeaderLip => HeaderFelt.Lip;

    /// <summary>A band hanging from the top of a screen, with its title.</summary>
    public static UiNode Header(string title) =>
        Stack(
            Patch(HeaderFelt).Stretch(-Space.Large, -Space.Large, -Space.Large, 0),
            Label(title, TextStyle.Title).Size(700, 110))
            .Size(Screen.Width, 180)
            .At(Anchor.Top, 0, 0)
            .CatchHits();
}
