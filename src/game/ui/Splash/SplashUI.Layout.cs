namespace Zelvo.UI;

partial class SplashUI
{
    protected override Node Build() =>
        Overlay(
            Kit.TitleCard(),
            Stack(Kit.IconButton(Tone.Neutral, Glyph.Question, out var support, size: 104).Named("Support"))
                .At(Anchor.BottomRight, -Space.Large, 52)
                .With(new SplashSupportContainer(support)),
            // The build and the level, on a patch of the table's shade, as the timers read.
            Kit.Patch(Felt.Flat(Palette.Table.Shade(0.45f)), Label("", TextStyle.Light with { Size = 34 }).As(out var version))
                .Padding(Space.Medium, Space.Tiny)
                .At(Anchor.Bottom, 0, 80)
                .With(new VersionUI(version)));
}
