/*
 * Builds the fail popup with an empty title, which OnShowed fills. The broken heart and the
 * endless heart with its timer share one place in a stack, and OnShowed decides for each whether
 * it is seen.
 */
namespace Zelvo.UI;

partial class LevelFailPopupUI
{
    protected override Node Build() =>
        Kit.Popup(Kit.Ribbon("", out _titleText), out _closeButton,
            Label(Texts.Get("level.failed"), TextStyle.Headline),
            Stack(
                Stack(
                        Kit.Icon(Art.HeartBroken, 260).Pulsing(),
                        Label("-1", TextStyle.Title).At(Anchor.BottomRight, 40, -10))
                    .Size(300)
                    .As(out _minusLivesContainer),
                Column(Space.Small,
                        Kit.Icon(Art.HeartInfinite, 240),
                        Kit.Timer(out _infiniteLivesText))
                    .As(out _infiniteLivesContainer)),
            Kit.Button(Tone.Confirm, Texts.Get("level.retry"), out _restartButton).Width(520).Named("Restart"));
}
