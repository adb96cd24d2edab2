namespace Zelvo.UI;

/// <summary>
/// The screen over a running level. It draws only its buttons, so that taps elsewhere reach the board. Once shown it
/// announces a hard level, offers a newly unlocked booster and, once a level, explains a full winstreak's bonus.
/// </summary>
public sealed partial class GameUI : ScreenUI
{
    private const float AfterShowDelay = 0.1f;

    private ZButton _settingsButton = null!;
    private ZButton _restartButton = null!;
    private bool _isHardLevelUiShowed;
    private bool _isWinstreakShowed;

    protected override void OnInit()
    {
        _settingsButton.OnClick += () => UI.Controller.ShowPopup<SettingsUI>();
        // The button stays in the layout, and stays inactive: a restart goes through the settings' quit.
        _restartButton.OnClick += () => { };
        _restartButton.Node.SetActive(false);
    }

    /// <summary>With a full streak, the bonus is explained and then handed over by the reminder.</summary>
    public void UpdateWinstreak()
    {
        if (Services.Get<StatisticsService>().GetWinStreak() < WinstreakUtils.Config.MaxWinstreak)
            return;
        WinstreakRewardTutorial? tutorial = WinstreakUtils.Config.RewardType switch
        {
            WinstreakRewardType.Cell => new WinstreakCellTutorial(),
            WinstreakRewardType.Booster => new WinstreakBoosterTutorial(),
            _ => null,
        };
        _isWinstreakShowed = true;
        if (tutorial is not null)
            StartRoutine(Winstreak(tutorial, () => UI.Controller.ShowPopup<WinstreakReminderPopupUI>()));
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

    protected override void OnShowAnimationStarted() => UI.Controller.GetPart<WalletCoinsUI>().Dock(0);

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

        if (!WinstreakUtils.IsWinstreakEnabled() || IsPopupInFront())
            return;
        if (!_isWinstreakShowed)
            UpdateWinstreak();
    }

    private IEnumerable<Wait> Winstreak(WinstreakRewardTutorial tutorial, Action onClosed)
    {
        // A banner's close opens the next booster after the banner's hiding has started this routine.
        yield return Wait.Frame;
        yield return Wait.While(IsPopupInFront);
        yield return Tutorials.Show(tutorial) is { } queue ? Wait.For(queue) : Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.While(IsPopupInFront);
        onClosed();
    }

    // A stage's hint stays up while the level is played: only the other popups are waited for.
    private static bool IsPopupInFront() => UI.Controller.GetShowedPopups().Any(popup => popup is not UITutorial);
}
