/*
 * Draws the race's tile from the saved stage and never changes the race itself. UpdateState
 * rereads everything from the race service, and it runs each second, when the tile is enabled, and
 * when the race state or the offers change. A tap opens the popup that fits the state: the start
 * popup while Ready, the track while Active or Finished. When the menu screen shows, a point won
 * since the last look is flown to the tile.
 */
namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;
using Storages = Zelvo.Storages.Storages;

/// <summary>The race's tile on the main menu: the stage, the player's place, the clock, and a dot while a stage waits.</summary>
public sealed partial class LevelsRaceButton : BaseUI
{
    private Tween? _loop;

    private static LevelsRaceService Race => Services.Get<LevelsRaceService>();

    public void UpdateState()
    {
        var stage = Race.GetCurrentStageSave();
        var state = stage.StageState;
        var running = state is LevelsRaceService.LevelsRaceState.Active or LevelsRaceService.LevelsRaceState.Finished;
        // The whole tile goes while no race runs, so that its place in the menu's column closes up.
        Node.SetActive(Race.IsLevelRaceActive());
        _stageText.Text = Texts.Get("race.stage", UIHelper.ToRoman(stage.StageIndex + 1));
        _startContainer.SetActive(state == LevelsRaceService.LevelsRaceState.Ready);
        _timerContainer.SetActive(running);
        // The badge waits for the first point. The place is 1 plus the bots ahead, so with
        // everyone at zero the player would already read as first; the crown below needs the same
        // check.
        _infoContainer.SetActive(running && !Race.IsAllZerosPoints());
        _placeText.Text = $"{Race.GetPlayerPlace()}";
        _firstPlace.SetActive(Race.GetPlayerPlace() == 1 && !Race.IsAllZerosPoints());
        // Only an Active stage counts down: started at 1000 with a Duration of 600, it shows 450
        // seconds at 1150. A Finished one shows the finished text instead.
        _timerText.Text = state == LevelsRaceService.LevelsRaceState.Active
            ? UIHelper.FormateTimeDominateDouble(stage.StageStartTime + stage.StageSettings.Duration - TimesHelper.TotalSecondsNow())
            : Texts.Get(Configs.Get<LocalisationConfig>().LevelsRaceFinishedId);
        _dot.UpdateState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _dot.Init(() => Race.GetLevelsRaceCurrentState() == LevelsRaceService.LevelsRaceState.Ready);
        _dot.SetUpdateEvent(GameEvents.OnLevelsRaceStateChanged);
        _button.OnClick += OnButtonClicked;
        GameEvents.OnLevelsRaceStateChanged += UpdateState;
        GameEvents.OnOffersUpdated += UpdateState;
        GameEvents.OnScreenMenuShowed += FlyAnimation;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Stopped before a new one starts, so that enabling the tile again does not leave two
        // loops running.
        _loop?.Stop();
        _loop = this.TweenEverySecond(UpdateState);
        UpdateState();
    }

    private void OnButtonClicked()
    {
        switch (Race.GetLevelsRaceCurrentState())
        {
            case LevelsRaceService.LevelsRaceState.Ready:
                // Set before showing, because the popup reads the flag in Show for its report.
                UI.Controller.GetPopup<LevelsRaceStartPopupUI>().SetForce(false);
                UI.Controller.ShowPopup<LevelsRaceStartPopupUI>();
                break;
            case LevelsRaceService.LevelsRaceState.Active or LevelsRaceService.LevelsRaceState.Finished:
                UI.Controller.ShowPopup<LevelsRaceUI>();
                break;
        }
    }

    private void FlyAnimation()
    {
        // The order matters: reading the flag also clears it, so it is asked only when there is a
        // tile to fly to. Otherwise the point would be used up unseen.
        if (Race.IsLevelRaceActive() && Race.CheckUserGotPointsAndReset())
        {
            Services.Get<WalletService>().AnimateRewardsFly(
                WalletType.LevelsRacePoint, 1, _spawnRect, Rect, -1, spread: 1, extraDelay: 0.2f);
        }
    }
}
