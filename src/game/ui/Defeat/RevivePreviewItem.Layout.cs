namespace Zelvo.UI;

partial class RevivePreviewItem
{
    // The picture is of the whole screen, centred on the decks: the window shows the band that holds them, from under the
    // picture's frame to above the board, so that neither shows cut at its edges.
    private const float PictureWidth = Kit.ContentWidth - 2 * Space.Medium;
    private const float WindowHeight = 204;

    protected override Node Build()
    {
        var window = Stack(
                Image().Size(PictureWidth, PictureWidth * Screen.Height / Screen.Width).Set(image => image.Mode = ImageMode.Stretched)
                    .As(out _rawImage))
            .Size(PictureWidth, WindowHeight);
        window.ClipsChildren = true;
        return Kit.Well(Column(Space.Small, Label(Texts.Get("revive.preview"), TextStyle.Body), window))
            .Size(Kit.ContentWidth, WindowHeight + 90);
    }
}
