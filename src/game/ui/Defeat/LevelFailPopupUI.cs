/*
 * Runs the popup after a lost level. Each showing refreshes the title and hearts and, during
 * infinite lives, starts a looping timer. Both buttons go through AfterAd, which locks them, shows
 * an interstitial, reports the failed stage and only then loads the level or the menu.
 */
namespace Zelvo.UI;

using Storages = Zelvo.Storages.Storages;

/// <summary>The level is lost, and the heart it cost to start, if it cost one: try again, or leave.</summary>
public sealed partial class LevelFailPopupUI : PopupUI
{
    private const float TimerStep = 0.5f;

    private ZButton _restartButton = null!;
    private ZButton _closeButton = null!;
    private UiNode _minusLivesContainer = null!;
    private UiNode _infiniteLivesContainer = null!;
    private UiText _titleText = null!;
    private UiText _infiniteLivesText = null!;
    /// <summary>
    /// Kept so that the next showing can stop the loop of the last one.
    /// </summary>
    private Tween? _timer;

    private static LivesService Lives => Services.Get<LivesService>();

    private static int StoredLevel => Storages.Get<GameStorage>().Data.Level;

    public void UpdateInfiniteTimer() => _infiniteLivesText.Text = Lives.FormatInfiniteLivesTime();

    protected override void OnShowed()
    {
        base.OnShowed();
        // AfterAd leaves the buttons locked, so each showing has to unlock them.
        SetButtons(true);
        _titleText.Text = Texts.Get("level.title", StoredLevel);
        var infinite = Lives.IsInfiniteLives();
        _minusLivesContainer.SetActive(Lives.IsLevelLifeTaken());
        _infiniteLivesContainer.SetActive(infinite);
        // Stopped before the early return, so an old loop also ends when infinite lives have run
        // out.
        _timer?.Stop();
        if (!infinite)
            return;
        // The sequence begins with a delay; without this call the text would be empty or out of
        // date for the first half second.
        UpdateInfiniteTimer();
        _timer = this.TweenSequence(this.TweenDelay(TimerStep), this.TweenCallback(UpdateInfiniteTimer)).SetLoops(Tween.Endless);
    }

    protected override void OnInit()
    {
        _restartButton.OnClick += () => AfterAd(() =>
        {
            // Lives are checked after the ad, when the level is about to load; with none left,
            // retry leads to the menu.
            if (Lives.HasLives())
            {
                Services.Get<LevelsService>().LoadLevel(StoredLevel, TransitionController.TransitionType.Loading);
                GameEvents.OnLevelRestarted.Invoke();
            }
            else
            {
                ToMenu();
            }
        });
        _closeButton.OnClick += () => AfterAd(() =>
        {
            // Without the metagame, closing reloads the stored level instead of opening the menu.
            if (MetagameUtils.IsMetaActivated())
                ToMenu();
            else
                Services.Get<LevelsService>().LoadLevel(StoredLevel, TransitionController.TransitionType.Loading);
        });
    }

    private static void ToMenu() =>
        Services.Get<SceneService>().LoadScene(EngineConstants.MENU_LEVEL_INDEX, true, TransitionController.TransitionType.Loading);

    /// <summary>
    /// Locking first keeps a second click from asking for another ad. The failure is reported
    /// before next starts a load, while the lost level's controller is still the one to read. Stage
    /// index 0 is reported as 1.
    /// </summary>
    private void AfterAd(Action next)
    {
        SetButtons(false);
        ReleaseMethods.ShowInterstitial(ReleaseMethods.NextLevelPlace, () =>
        {
            Analytics.StageFail(GameController.Instance.Level, GameController.Instance.StageIndex + 1);
            next();
        }, transition: true);
    }

    private void SetButtons(bool interactable) => (_restartButton.Interactable, _closeButton.Interactable) = (interactable, interactable);
}
