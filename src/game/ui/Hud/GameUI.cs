namespace Zelvo.UI;

/// <summary>
/// The screen over a running level. It draws only its buttons, so that taps elsewhere reach the board. Once shown it
/// announces a hard level, offers a newly unlocked booster, and runs the winstreak tutorial once a level.
/// </summary>
public sealed partial class GameUI : ScreenUI
{
    private const float AfterShowDelay = 0.1f;

    private ZButton _settingsButton = null!;
    private ZButton _restartButton = null!;
    private UiText _levelText = null!;
    private bool _isHardLevelUiShowed;
    private bool _isWinstreakShowed;

    public void UpdateWinstreak()
    {
        var remote = Services.Get<RemoteService>().Data.Winstreak;
        if (Services.Get<StatisticsService>().GetWinStreak() < remote.MaxWinstreak)
            return;
        BaseTutorial? tutorial = remote.RewardType switch
        {
            WinstreakRewardType.Cell => new WinstreakCellTutorial(),
            WinstreakRewardType.Booster => new WinstreakBoosterTutorial(),
            _ => null,
        };
        _isWinstreakShowed = true;
        if (tutorial is not null)
            StartRoutine(Winstreak(tutorial, () => UI.Controller.ShowPopup<WinstreakReminderPopupUI>()));
    }

    protected override void OnInit()
    {
        _settingsButton.OnClick += () => UI.Controller.ShowPopup<SettingsUI>();
        // The button stays in the layout, and stays inactive: a restart goes through the settings' quit.
        _restartButton.OnClick += () => { };
        _restartButton.Node.SetActive(false);
    }

    protected override void Subscribe()
    {
        ServicesEvents.OnInit += () => (_isHardLevelUiShowed, _isWinstreakShowed) = (false, false);
        GameEvents.OnPopupHided += _ =>
        {
            if (IsShowed() && WinstreakUtils.IsWinstreakEnabled() && !_isWinstreakShowed)
                UpdateWinstreak();
        };
    }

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

        if (!WinstreakUtils.IsWinstreakEnabled() || IsBlockedByPopup())
            return;
        if (!_isWinstreakShowed)
            UpdateWinstreak();
    }

    // The stage's hint may stay up; any other popup holds the check until it closes.
    private static bool IsBlockedByPopup() => UI.Controller.GetShowedPopups().Any(popup => popup is not UITutorial);

    private IEnumerable<Wait> Winstreak(BaseTutorial tutorial, Action onClosed)
    {
        yield return Wait.Frame;
        if (Tutorials.Show(tutorial, false) is { } queue)
            yield return Wait.For(queue);
        else
            yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.While(IsBlockedByPopup);
        onClosed();
    }
}
