namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;
using LevelsRaceState = Loomzy.Economy.LevelsRaceService.LevelsRaceState;
using Storages = Zelvo.Storages.Storages;

/// <summary>The race itself: the track with the five ducks, the stage's clock, and, once it is over, the way on.</summary>
public sealed partial class LevelsRaceUI : PopupUI, IFrameListener
{
    private const float ContinueDelay = 1.5f;
    private const string TitleId = "race.title";

    private bool _isHideAnimation;
    private Tween? _continueDelay;

    private static LevelsRaceService Race => Services.Get<LevelsRaceService>();

    private static bool IsActive => Race.GetLevelsRaceCurrentState() == LevelsRaceState.Active;

    public override void Show(bool open, Action? onBegin, Action? onComplete, float animationTime)
    {
        base.Show(open, onBegin, onComplete, animationTime);
        if (open)
        {
            _titleText.Text = LevelsRaceTitle.Of(TitleId, Race.GetCurrentStageSave().StageIndex);
        }
    }

    /// <summary>Saves what the track has shown and closes at once; the menu then brings this popup's layer to the front.</summary>
    public void ReturnToMainMenu(Action? callback)
    {
        _isHideAnimation = true;
        Race.SaveStorage();
        Hide(animated: false);
        callback?.Invoke();
    }

    public void OnFrame() =>
        _timerText.Text = IsActive
            ? UIHelper.FormateTimeDominateDouble(Race.GetRemainingStageTime())
            : Texts.Get(Configs.Get<LocalisationConfig>().LevelsRaceFinishedId);

    protected override void OnInit()
    {
        _closeButton.OnClick += () => ReturnToMainMenu(null);
        _continueButton.OnClick += OnContinueClicked;
        _infoButton.OnClick += () => UI.Controller.ShowPopup<LevelsRaceTutorPopupUI>(newCurrent: false);
        _presentButton.OnClick += () => LevelsRacePrize.ShowTooltip(this, _tooltip);
        GameEvents.OnScreenChanged += OnScreenChanged;
        GameEvents.OnLevelsRaceStateChanged += Refresh;
        GameEvents.OnLevelsRaceProgressUpdated += Refresh;
    }

    protected override void OnShowAnimationStarted() => _track.Init();

    protected override void OnShowed()
    {
        base.OnShowed();
        UpdateState();
        GameEvents.OnLevelsRaceShowed.Invoke();
    }

    // A stage closed, or the next one made while its prize flies in, leaves the track as the player last saw it.
    private void Refresh()
    {
        if (IsShowed() && Race.GetLevelsRaceCurrentState() is LevelsRaceState.Active or LevelsRaceState.Finished)
        {
            _track.Init();
            UpdateState();
        }
    }

    private void UpdateState()
    {
        _closeButton.Node.SetActive(IsActive);
        _continueButton.Node.SetActive(false);
        _continueDelay?.Stop();
        _continueDelay = this.TweenDelay(ContinueDelay).OnComplete(() =>
            _continueButton.Node.SetActive(Race.GetLevelsRaceCurrentState() == LevelsRaceState.Finished));
    }

    private void OnContinueClicked()
    {
        _continueButton.Node.SetActive(false);
        // The stage is closed and paid as its prize comes up; the popup only shows it flying in.
        if (Race.GetPlayerPlace() == 1 && Race.ClaimLevelsRaceReward() is { } reward)
        {
            _track.OpenGift();
            var popup = UI.Controller.ShowPopup<RewardPopupUI>(() => ReturnToMainMenu(null));
            popup.InitReward(reward, callback: null, reason: "", applyReward: false);
        }
        else
        {
            UI.Controller.ShowPopup<LevelsRaceFailPopupUI>(() => ReturnToMainMenu(() => Race.CompleteLevelsRace(false)));
        }
    }

    private void OnScreenChanged(ScreenUI? previous, ScreenUI? current)
    {
        if (_isHideAnimation && current is MainMenuUI)
        {
            Node.MoveToLast();
            _isHideAnimation = false;
        }
    }
}
