namespace Zelvo.UI;

partial class MainMenuUI
{
    protected override Node Build() =>
        Overlay(
            Kit.Backdrop(Palette.Frame),
            new Sunburst().Stretch().At(0, 240),
            Image(Art.Logo).Size(940, 400).At(0, 240).Bobbing(),
            Kit.IconButton(Tone.Neutral, Glyph.Gear, out _settingsButton)
                .At(Anchor.TopRight, -Space.Large, -Space.Large)
                .Named("Settings"),
            Kit.Button(Tone.Confirm, out _playButton, Label("", Tone.Confirm.Text with { Size = 84 }).As(out _levelText))
                .Size(580, 200)
                .At(Anchor.Bottom, 0, 320)
                .Named("Play"));
}
