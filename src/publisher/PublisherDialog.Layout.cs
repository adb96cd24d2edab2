/*
 * Builds the dialog's window from the fields its constructor set: the picture, the text lines,
 * then a row with one button for each choice.
 */
namespace Loomzy.Publisher;

partial class PublisherDialog
{
    private const int AboveTheGame = 1000;
    private const float ShowcaseSize = 220;
    private const float ChoiceWidth = 300;

    private static readonly TextLook PriceLook = TextStyle.Headline with { Size = 96 };

    protected override Node Build()
    {
        var window = Kit.Popup(_title,
            Kit.Showcase(_showcase, ShowcaseSize),
            Column(Space.Small, _lines.Select(line => line.Look == TextStyle.Body
                ? Kit.Paragraph(line.Text)
                : Label(line.Text, line.Look).Width(Kit.ContentWidth))),
            Row(Space.Medium, _choices.Select(Face)));
        var canvas = new UiCanvas { PaintOrder = AboveTheGame }.Assemble();
        return canvas.Rect.Holding(window);
    }

    /// <summary>
    /// Each button carries its own choice's answer into Answer, which destroys the dialog before it
    /// reports, so a second press has no effect.
    /// </summary>
    private UiNode Face(Choice choice)
    {
        var face = Kit.Button(choice.Tone, choice.Text, out var button).Width(ChoiceWidth).Named(choice.Name);
        button.OnClick += () => Answer(choice.Answer);
        return face;
    }
}
