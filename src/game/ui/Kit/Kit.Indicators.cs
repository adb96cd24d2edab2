namespace Loomzy.Ui;

public static partial class Kit
{
    private const float BadgeSize = 68;

    // How far a bubble's tail sits in from the edge it points out of.
    private const float TailNudge = 8;

    /// <summary>A red disc with a count, for the corner of a button.</summary>
    public static FeltPatch Badge(out UiText count) =>
        Disc(Palette.Red, BadgeSize, Label("", TextStyle.Tag with { Size = 38, OutlineWidth = 0 }).Size(50, 52).As(out count));

    public static FeltPatch Badge(Sprite glyph, Tone tone) => Disc(tone.Color, BadgeSize, Icon(glyph, 38));

    /// <summary>Says that something is waiting behind a button.</summary>
    public static FeltPatch Dot() => Disc(Palette.Red, 48).Pulsing(amount: 0.08f);

    /// <summary>The face of a close button.</summary>
    public static FeltPatch Cross()
    {
        var felt = Tone.Danger.Felt with { Radius = Pill, Lip = 8, Stitch = Color.Clear, Rim = 8, RimColor = Palette.Cream };
        return Patch(felt, Icon(Glyph.Close, 56)).Size(108).Named("Close");
    }

    public static FeltPatch Tag(string text, Color? color = null) => Tag(text, out _, color);

    /// <summary>A small sewn-on label, such as "Sale".</summary>
    public static FeltPatch Tag(string text, out UiText label, Color? color = null)
    {
        var ground = color ?? Palette.Ribbon;
        var felt = Felt.Of(ground) with { Radius = 22, Lip = 6, Stitch = Color.Clear };
        return Patch(felt, Label(text, TextStyle.Tag.On(ground)).As(out label)).Padding(Space.Medium, 0).Height(60);
    }

    /// <summary>A balance: a cream pill with its icon over the left end.</summary>
    public static FeltPatch Counter(Sprite sprite, out UiImage icon, out UiText count) =>
        Patch(
            Felt.Card with { Radius = Pill, Lip = 5, Stitch = Color.Clear },
            Label("", TextStyle.Value).Stretch(84, 0, Space.Medium, 0).As(out count),
            Stack(Icon(sprite, 100).As(out icon)).At(Anchor.Left, -20, 0).Floating())
            .Size(280, 78);

    public static FeltPatch Timer(out UiText time) =>
        Patch(
            Felt.Flat(Palette.Table.Shade(0.45f)),
            Label("", TextStyle.Light with { Weight = FontWeight.ExtraBold }).Stretch(76, 0, Space.Medium, 0).As(out time),
            Icon(Art.Clock, 88).At(Anchor.Left, -18, 4).Floating())
            .Size(290, 68);

    public static ProgressBar ProgressBar(out ProgressBar bar, Color? color = null) =>
        bar = new ProgressBar(color ?? Palette.Confirm).Size(640, 64);

    public static FeltPatch RewardTile(Sprite sprite, string text) => RewardTile(sprite, text, out _, out _);

    public static FeltPatch RewardTile(out UiImage icon, out UiText count) => RewardTile(null, "", out icon, out count);

    /// <summary>A cream speech bubble whose tail is in the middle of the side <paramref name="pointsTo"/>.</summary>
    public static UiNode Bubble(Vector2 pointsTo, params IEnumerable<UiNode> content) =>
        Bubble(pointsTo, (0.5f - pointsTo.X) * TailNudge, (0.5f - pointsTo.Y) * TailNudge, content);

    // A bubble is meant to lie over what it explains.
    private static UiNode Bubble(Vector2 tailAnchor, float tailX, float tailY, IEnumerable<UiNode> content)
    {
        var felt = Felt.Card with
        {
            Top = Palette.Cream,
            Radius = 36,
            Lip = 0,
            Rim = 6,
            RimColor = Palette.Frame,
            StitchInset = 10,
        };
        return Stack(
            BubbleTail(Palette.Frame, 52, tailAnchor, tailX, tailY),
            Patch(felt, Column(Space.Small, content)).Padding(Space.Large, 32),
            BubbleTail(Palette.Cream, 40, tailAnchor, tailX, tailY))
            .MayOverlap();
    }

    private static UiNode BubbleTail(Color color, float size, Vector2 anchor, float x, float y) =>
        Stack(Fill(color, size / 6).Stretch()).Size(size).Rotate(45).At(anchor, x, y).Pivot(Anchor.Center).Floating();

    private static FeltPatch RewardTile(Sprite? sprite, string text, out UiImage icon, out UiText count) =>
        Patch(
            Felt.Flat(Palette.Sand),
            Icon(sprite, 112).At(0, 22).As(out icon),
            Label(text, TextStyle.Count).Size(168, 64).At(Anchor.Bottom, 0, 0).As(out count))
            .Size(184);

    private static FeltPatch Disc(Color color, float size, params IEnumerable<UiNode> content) =>
        Patch(new Felt(color.Lighten(0.12f), color) { Radius = Pill, Rim = 5, RimColor = Color.White }, content).Size(size);
}
