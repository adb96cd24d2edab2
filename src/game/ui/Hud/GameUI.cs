namespace Zelvo.UI;

/// <summary>
/// The screen over a running level. It draws only its buttons, so that taps elsewhere reach the board. Once shown it
/// announces a hard level and offers a newly unlocked booster; the winstreak hands its bonus over by itself.
/// </summary>
public sealed partial class GameUI : ScreenUI
{
    private const float AfterShowDelay = 0.1f;

    private ZButton _settingsButton = null!;
    private ZButton _restartButton = null!;
    private UiText _levelText = null!;
    private bool _isHardLevelUiShowed;

    protected override void OnInit()
    {
        _settingsButton.OnClick += () => UI.Controller.ShowPopup<SettingsUI>();
        // The button stays in the layout, and stays inactive: a restart goes through the settings' quit.
        _restartButton.OnClick += () => { };
        _restartButton.Node.SetActive(false);
    }

    protected override void Subscribe() => ServicesEvents.OnInit += () => _isHardLevelUiShowed = false;

    protected override void OnShowAnimationStarted()
    {
        _levelText.Text = Texts.Get("level.title", GameController.Instance.Level);
        UI.Controller.GetPart<WalletCoinsUI>().Dock(0);
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        this.TweenDelay(AfterShowDelay).OnComplete(AfterShow);
    }

    private void AfterShow()
    {
        var boosters = Services.Get<BoostersService>();
        if (!_isHardLevelUiShowed && LevelUtils.GetLevelType(GameController.Instance.Level) != LevelType.Default)
        {
            UI.Controller.ShowPopup<HardLevelUI>(boosters.CheckShowTutorialPopup);
            _isHardLevelUiShowed = true;
        }
        else
        {
            boosters.CheckShowTutorialPopup();
        }
    }
}
