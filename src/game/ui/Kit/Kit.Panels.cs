namespace Loomzy.Ui;

// The roots of popups. Each carries the panel's open and close clips and its audio settings.
public static partial class Kit
{
    private const float WindowWidth = 900;
    private const float RibbonWidth = 700;
    private const float RibbonHeight = 150;
    private const float OpenSeconds = 0.26f;
    private const float CloseSeconds = 0.14f;

    private static readonly Sprite RibbonTail = Sprite.Load("kit/ribbon-tail");

    private static readonly Felt WindowFelt = Felt.Card with
    {
        Top = Palette.Cream,
        Radius = 72,
        Lip = 22,
        LipColor = Palette.Frame.Shade(0.35f),
        Rim = 26,
        RimColor = Palette.Frame,
        StitchInset = 20,
    };

    public static UiNode Popup(string title, params IEnumerable<UiNode> content) => Popup(Ribbon(title), content);

    public static UiNode Popup(string title, out ZButton close, params IEnumerable<UiNode> content) =>
        Popup(Ribbon(title), out close, content);

    public static UiNode Popup(UiNode ribbon, params IEnumerable<UiNode> content) => Modal(Window(ribbon, content));

    public static UiNode Popup(UiNode ribbon, out ZButton close, params IEnumerable<UiNode> content) =>
        Modal(Window(ribbon, out close, content));

    /// <summary>The framed cream sheet of a popup, as tall as its column of content.</summary>
    public static FeltPatch Window(UiNode ribbon, params IEnumerable<UiNode> content) =>
        Patch(
            WindowFelt,
            Column(Space.Large, content).Width(ContentWidth),
            ribbon.At(Anchor.Top, 0, RibbonHeight / 2).Floating())
            .Width(WindowWidth)
            .Padding(0, 140, 0, 100);

    /// <inheritdoc cref="Window(UiNode, IEnumerable{UiNode})"/>
    public static FeltPatch Window(UiNode ribbon, out ZButton close, params IEnumerable<UiNode> content) =>
        Window(ribbon, content).Holding(CloseButton(out close).At(Anchor.TopRight, -14, -4).Pivot(Anchor.Center).Floating().MayOverhang().Named("Close"));

    public static UiNode Ribbon(string title, Color? color = null) => Ribbon(title, out _, color);

    public static UiNode Ribbon(string title, out UiText label, Color? color = null)
    {
        var ground = color ?? Palette.Ribbon;
        return Stack(
            Tail(side: -1),
            Tail(side: 1),
            Patch(Felt.Of(ground) with { Radius = 38, Lip = 10 }).Stretch(),
            Label(title, TextStyle.Title.On(ground)).Stretch(Space.Large, Space.Small, Space.Large, Space.Small).As(out label))
            .Size(RibbonWidth, RibbonHeight);

        UiNode Tail(float side) =>
            Image(RibbonTail)
                .Tint(ground.Shade(0.3f))
                .Size(176, 150)
                .At(side * (RibbonWidth / 2 + 66), -16)
                .Set(tail => tail.LocalScale = new Vector3(-side, 1, 1));
    }

    /// <summary>A popup without a frame: the layers spring up over a dimmed screen.</summary>
    public static UiNode Modal(params IEnumerable<UiNode> layers) => SpringingUp(Dim(), layers);

    /// <summary>Springs up like a <see cref="Modal"/>, without dimming: taps beside its layers reach the screen below.</summary>
    public static UiNode Undimmed(params IEnumerable<UiNode> layers) => SpringingUp(Overlay(), layers);

    /// <summary>A <see cref="Modal"/> for good news, over beams and confetti.</summary>
    public static UiNode Celebration(params IEnumerable<UiNode> layers) =>
        SpringingUp(
            Overlay(Fill(Palette.Table.Shade(0.75f).WithAlpha(0.95f)).CatchHits(), new Sunburst().Stretch(), Confetti()),
            layers);

    /// <summary>A popup that covers the whole screen.</summary>
    public static UiNode Page(Color color, params IEnumerable<UiNode> layers)
    {
        var root = Overlay([Backdrop(color), .. layers]);
        return Styled(root, FadeIn(root), FadeOut(root));
    }

    private static UiNode SpringingUp(UiNode ground, IEnumerable<UiNode> layers)
    {
        var body = Overlay(layers);
        var root = Overlay(ground, body);
        return Styled(
            root,
            FadeIn(root).Scale(body, (0, 0.7f), (OpenSeconds * 0.6f, 1.05f), (OpenSeconds, 1)),
            FadeOut(root).Scale(body, (0, 1), (CloseSeconds, 0.82f)));
    }

    private static Clip FadeIn(UiNode root) => new Clip("Open").Alpha(root, (0, 0), (OpenSeconds * 0.45f, 1));

    private static Clip FadeOut(UiNode root) => new Clip("Close").Alpha(root, (0, 1), (CloseSeconds, 0));

    // Low-pass, never muted: a muted popup would stop the music until the next scene.
    private static UiNode Styled(UiNode root, Clip open, Clip close) => root.With(new PanelStyle
    {
        OpenAnimation = open,
        CloseAnimation = close,
        Audio = new PanelAudioData
        {
            Snapshot = AudioSnapshot.FreqCut,
            SoundOnShow = true,
            SoundOnHide = true,
        },
    });
}
