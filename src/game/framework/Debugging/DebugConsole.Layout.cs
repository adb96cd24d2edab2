/*
 * Builds the console's node tree: a translucent bubble that opens the log window, and the window
 * itself, with a details pane laid over its scrolling lines. Build fills the node fields that the
 * rest of the class toggles and refills, so those members work only after it has run. Window and
 * details both start inactive, which leaves the bubble alone on screen.
 */
namespace Loomzy.Framework;

partial class DebugConsole
{
    private const int AboveEverything = 2000;
    /// <summary>
    /// Keeps both scroll areas clear of the chips, which are 84 high.
    /// </summary>
    private const float BarHeight = 130;

    private static readonly TextLook LineLook = TextStyle.Light with { Size = 28 };

    private UiNode _window = null!;
    private UiNode _bubble = null!;
    private UiColumn _lines = null!;
    private UiNode _details = null!;
    private UiText _detailsText = null!;

    protected override Node Build()
    {
        var methods = new DebugConsoleMethods();
        // CopyLogsToClipboard looks for the console on its own node, so the methods must sit on
        // this root.
        var root = new UiCanvas { PaintOrder = AboveEverything }.Assemble().Rect.With(methods);
        _lines = Column(Space.Tiny);
        return root.Holding(
            _bubble = Chip("Log", ShowLogWindow).At(Anchor.Left).Alpha(0.6f),
            _window = Overlay(
                Fill(Palette.Ink).CatchHits(),
                Scroll(Axis.Vertical, _lines, out _).Stretch(Space.Medium, BarHeight, Space.Medium, Space.Medium),
                Row(Space.Medium, Chip("Copy", methods.CopyLogsToClipboard), Chip("Hide", HideLogWindow))
                    .At(Anchor.TopRight, -Space.Medium, -Space.Medium),
                _details = Overlay(
                        Fill(Palette.Ink).CatchHits(),
                        Scroll(Axis.Vertical,
                                Label("", LineLook).Align(Anchor.TopLeft).Width(Screen.Width - 2 * Space.Medium).Wrap().As(out _detailsText),
                                out _)
                            .Stretch(Space.Medium, BarHeight, Space.Medium, Space.Medium),
                        Chip("Back", HideDetails).At(Anchor.TopRight, -Space.Medium, -Space.Medium))
                    .Inactive())
                .Inactive());
    }

    private static UiNode Chip(string caption, Action onClick)
    {
        var chip = Kit.Patch(Felt.Flat(Palette.Neutral), Label(caption, TextStyle.Light)).Size(150, 84).Named(caption);
        chip.Attach(new Button()).OnClick += onClick;
        return chip.CatchHits();
    }

    /// <summary>
    /// Errors, and any other level not named here, take the ribbon colour.
    /// </summary>
    private static Color ColourOf(LogEntry entry) => entry.Level switch
    {
        LogLevel.Info => Palette.Cream,
        LogLevel.Warning => Palette.Offer,
        _ => Palette.Ribbon,
    };
}
