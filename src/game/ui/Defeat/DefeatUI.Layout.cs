namespace Zelvo.UI;

partial class DefeatUI
{
    protected override Node Build() =>
        Overlay(
            Kit.Dim(),
            Kit.IconButton(Tone.Neutral, Glyph.Gear, out _settingsButton).At(Anchor.TopLeft, Space.Large, -Space.Large).Named("Settings"));
}
