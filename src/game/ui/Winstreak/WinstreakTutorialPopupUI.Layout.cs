namespace Zelvo.UI;

partial class WinstreakTutorialPopupUI
{
    protected override Node Build() =>
        Kit.Popup(Texts.Get("winstreak.title"),
            Stack(
                Column(Space.Large,
                    Flames(),
                    Kit.Paragraph(Texts.Get("winstreak.intro")))
                    .AsNode(out _introContainer),
                Column(Space.Large,
                    Kit.Paragraph(Texts.Get("winstreak.earned")),
                    Stack(
                        Kit.Rays(380).Alpha(0.6f),
                        Image().Size(240).Pulsing(0.05f).As(out _rewardImage)),
                    Label("", TextStyle.Headline).Width(Kit.ContentWidth).Wrap().As(out _rewardText),
                    Kit.Paragraph(Texts.Get("winstreak.keep")))
                    .AsNode(out _rewardContainer)),
            Kit.Tag(Texts.Get("tutorial.tap_to_continue"), Palette.Frame).Pulsing(0.05f))
            .With(new PointerTrigger(), out _trigger);

    // Three flames, one for each win in a row, the last one the brightest.
    private static UiNode Flames() =>
        Row(Space.Medium,
            Enumerable.Range(0, 3).Select(win => Kit.Icon(Art.Flame, 150 + win * 30).Bobbing(6 + win * 2, 1.8f + win * 0.3f)));
}
