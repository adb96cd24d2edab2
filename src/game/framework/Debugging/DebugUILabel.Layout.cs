/*
 * Builds the line as one wrapped text with a button attached. SetText uses both, so a label must
 * be assembled first.
 */
namespace Loomzy.Framework;

partial class DebugUILabel
{
    private static readonly TextLook LineLook = TextStyle.Light with { Size = 28 };

    private UiText _textMesh = null!;
    private Button _button = null!;

    protected override Node Build()
    {
        _textMesh = Label("", LineLook).Align(Anchor.Left).Width(Screen.Width - 2 * Space.Medium).Wrap();
        _button = _textMesh.Attach(new Button());
        return _textMesh.CatchHits();
    }
}
