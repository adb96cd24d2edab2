namespace Zelvo.UI;

partial class RevivePreviewItem
{
    // The picture is of a whole screen, pictured at one scale on every level: the window shows the band of it that holds the
    // decks, from the foot of the deck's tray to above the side deck's coils, short of the picture's frame.
    private const float PictureWidth = Kit.ContentWidth - 2 * Space.Medium;
    private const float PictureHeight = PictureWidth * Screen.Height / Screen.Width;
    private static readonly float WindowHeight = PictureHeight * TableView.DecksShare;

    protected override Node Build()
    {
        var window = Stack(
                Image().Size(PictureWidth, PictureHeight).Set(image => image.Mode = ImageMode.Stretched)
                    .As(out _rawImage))
            .Size(PictureWidth, WindowHeight);
        window.ClipsChildren = true;
        return Kit.Well(Column(Space.Small, Label(Texts.Get("revive.preview"), TextStyle.Body), window))
            .Size(Kit.ContentWidth, WindowHeight + 90);
    }
}
