namespace Zelvo.UI;

using Storages = Zelvo.Storages.Storages;

public sealed partial class MainMenuUI : ScreenUI
{
    private ZButton _playButton = null!;
    private ZButton _settingsButton = null!;
    private UiText _levelText = null!;

    protected override void OnInit()
    {
        _playButton.OnClick += () => MenuController.Instance.StartGame();
        _settingsButton.OnClick += () => UI.Controller.ShowPopup<SettingsUI>();
    }

    protected override void OnShowAnimationStarted() =>
        _levelText.Text = Texts.Get("level.title", Storages.Get<GameStorage>().Data.Level);
}
