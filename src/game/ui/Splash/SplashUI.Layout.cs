namespace Zelvo.UI;

partial class SplashUI
{
    protected override Node Build() =>
        Overlay(
            Kit.TitleCard(),
            Stack(Kit.IconButton(Tone.Neutral, Glyph.Question, out var support, size: 104).Named("Support"))
                .At(Anchor.BottomRight, -Space.Large, 52)
                .With(new SplashSupportContainer(support)),
            Label("", TextStyle.Light with { Size = 32 }).Alpha(0.7f).At(Anchor.Bottom, 0, 80)
                .As(out var version).With(new VersionUI(version)));
}
