namespace Zelvo.UI;

partial class GameUI
{
    protected override Node Build() =>
        Overlay(
            Kit.IconButton(Tone.Neutral, Glyph.Gear, out _settingsButton)
                .At(Anchor.TopLeft, Space.Large, -Space.Large)
                .Named("Settings"),
            Kit.IconButton(Tone.Neutral, Glyph.Undo, out _restartButton)
                .At(Anchor.TopLeft, Space.Large + 140, -Space.Large)
                .Named("Restart"),
            Label("", TextStyle.Title).Size(520, 90).At(Anchor.Top, 0, -Space.Medium).As(out _levelText));
}
