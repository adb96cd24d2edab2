namespace Zelvo.UI;

/// <summary>The screen over a running level.</summary>
public sealed class GameUI : ScreenUI
{
    private ZButton _settingsButton = null!;
    private UiText _levelText = null!;

    protected override Node Build() =>
        Overlay(
            Kit.IconButton(Tone.Neutral, Glyph.Gear, out _settingsButton)
                .At(Anchor.TopLeft, Space.Large, -Space.Large)
                .Named("Settings"),
            Label("", TextStyle.Title).At(Anchor.Top, 0, -Space.Large).As(out _levelText));

    protected override void OnInit() => _settingsButton.OnClick += () => UI.Controller.ShowPopup<SettingsUI>();

    protected override void OnShowAnimationStarted() => _levelText.Text = Texts.Get("level.title", GameController.Instance.Level);
}
