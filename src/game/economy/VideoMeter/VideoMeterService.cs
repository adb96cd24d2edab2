/*
 * Opens and closes the meter's window from a tick about once a second, and also when the screen
 * changes, a game starts or a level is won. Nothing runs until WaitForUi has found the panels and
 * wired them. A watched video is counted, shown as progress, and then GetRewards presents a reward
 * that has been reached; closing its panel grants it. All lasting state is in the game save, where
 * the number of earned rewards is also the index of the next one, so rewards are granted strictly
 * in order.
 */
namespace Loomzy.Economy;

using Configs = Zelvo.Configs.Configs;

/// <summary>
/// The video meter: while a window is open, each rewarded video watched fills it, and reaching each reward's count unlocks that
/// reward. After the window, or once all is earned, a pause follows. Its times are the device's local clock, kept as ticks.
/// </summary>
public sealed partial class VideoMeterService : IService
{
    private const string RewardReason = "VideoMeterReward";

    private float _doEverySecondTime;
    /// <summary>
    /// Set from the request for a video until its callback; UpdateOffer keeps the watch button
    /// disabled meanwhile.
    /// </summary>
    private bool _isRequestingAd;
    /// <summary>
    /// Guards the three UI fields below, which are null until WaitForUi fills them.
    /// </summary>
    private bool _isWired;
    private VideoMeterPopupUI _popup = null!;
    private VideoMeterLastRewardPopupUI _lastRewardPopup = null!;
    private MainMenuUI _menu = null!;

    public bool IsInit { get; private set; }

    /// <summary>
    /// Stays set after the reward is granted, so IsOwed has to be checked before it is granted from
    /// here.
    /// </summary>
    public VideoMeterConfig.Reward? CurrentReward { get; private set; }

    public bool IsOfferAvailable =>
        Save.VideoMeterOffered && Save.VideoMeterEarnedRewards < Config.Rewards.Length && Now.Ticks < Save.VideoMeterOfferTime;

    public int OfferRemainingTime => IsOfferAvailable ? SecondsUntil(Save.VideoMeterOfferTime) : 0;

    /// <summary>Negative once the pause is over.</summary>
    public int OfferTimeout => Save.VideoMeterOfferTimeout <= 0 ? 0 : SecondsUntil(Save.VideoMeterOfferTimeout);

    /// <summary>
    /// Runs over all rewards together: with rewards of 2 and 3 videos, one video watched gives 1 /
    /// 5 = 0.2.
    /// </summary>
    public float Progress => (float)Save.VideoMeterWatchedCount / Config.TotalVideosToUnlock;

    /// <summary>
    /// The floor of 0 covers a save that has earned more rewards than the config now lists.
    /// </summary>
    public int AvailableRewards => Math.Max(0, Config.Rewards.Length - Save.VideoMeterEarnedRewards);

    public int VideoMeterShowedDayIndex => Save.VideoMeterShowedDayIndex;

    public int VideoMeterShowedInsideDay => Save.VideoMeterShowedInsideDay;

    private static VideoMeterConfig Config => Configs.Get<VideoMeterConfig>();

    private static RemoteConfigData.OtherConfig Remote => Services.Get<RemoteService>().Data.Other;

    private static GameStorage.GameStorageData Save => Storages.Get<GameStorage>().Data;

    private static DateTime Now => TimesHelper.DateTimeNow();

    /// <summary>Ready once the UI is: the services after it start only then.</summary>
    public void Init() => Services.Behaviour.StartRoutine(WaitForUi());

    public void Execute()
    {
        if (!_isWired)
            return;
        if (_doEverySecondTime >= 1)
        {
            _doEverySecondTime = 0;
            DoEverySecond();
        }
        _doEverySecondTime += Time.Delta;
    }

    public void DoEverySecond() => UpdateOffer();

    public void UpdateOffer()
    {
        if (!_isWired || !Remote.VideoMeterEnabled)
            return;
        // One call either opens or closes, so a window closed here can reopen at the next call at
        // the earliest. The remaining time is rounded, so closing happens once half a second or
        // less is left.
        if (!Save.VideoMeterOffered)
            TryOpenWindow();
        else if (AvailableRewards < 1 || OfferRemainingTime < 1)
            CloseWindow();

        _menu.ShowVideoMeterButton(IsOfferAvailable);
        _menu.SetVideoMeterTime(OfferRemainingTime);
        _menu.SetVideoMeterCount(Save.VideoMeterWatchedCount, Config.TotalVideosToUnlock);
        _popup.SetOfferTime(OfferRemainingTime);
        _popup.WatchButton.Interactable =
            !_isRequestingAd && AvailableRewards >= 1 && !_popup.IsChangingProgress && !_popup.IsShowingUnlockRewards;
    }

    public void ShowOffer(bool forceOpen)
    {
        // Whatever was earned while the popup was last put away is handed over first.
        GrantOwedRewards();
        var popup = UI.Controller.ShowPopup<VideoMeterPopupUI>(useDelay: true);
        popup.SetRewards(Config, Config.Rewards, Save.VideoMeterEarnedRewards);
        popup.SetAnalyticData(forceOpen ? PanelUI.PanelOpenType.ForceOpen : PanelUI.PanelOpenType.UserOpen, "");
        popup.SetProgress(Progress, 0, null);

        var day = Services.Get<StatisticsService>().GetDayFromLogin();
        // Counts the days on which the meter was shown, not calendar days: shown on login days 1
        // and 4, the index rises by one each time. The count inside the day restarts, so the day's
        // first showing is 1.
        if (Save.VideoMeterShowedCheckedDayIndex != day)
        {
            Save.VideoMeterShowedCheckedDayIndex = day;
            Save.VideoMeterShowedDayIndex++;
            Save.VideoMeterShowedInsideDay = 0;
        }
        Save.VideoMeterShowedInsideDay++;
        Storages.Save<GameStorage>();
        Analytics.TrackVideoBarShown(
            Save.VideoMeterShowedDayIndex, Save.VideoMeterShowedInsideDay, popup.Analytic.OpenType,
            new VideoMeterState(Config.TotalVideosToUnlock, Save.VideoMeterWatchedCount));
    }

    public void OnRequestRewardedVideo(bool result)
    {
        _isRequestingAd = true;
        Log.Info("Video meter request ad");
        Analytics.TrackVideoBarAdClicked(Save.VideoMeterShowedDayIndex, Save.VideoMeterWatchedCount + 1);
    }

    public void OnWatchRewardedVideo(bool watched)
    {
        _isRequestingAd = false;
        if (!watched)
            return;
        Log.Info("Video meter rewarded video completed.");
        // Counted and saved before the progress is animated, so the video still counts if the game
        // closes during the animation.
        Save.VideoMeterWatchedCount++;
        Storages.Save<GameStorage>();
        _popup.SetProgress(Progress, 1, OnProgressShown);
    }

    /// <summary>
    /// Presents the next reward if its count is reached, but grants nothing; that waits for the
    /// panel to close.
    /// </summary>
    public void GetRewards()
    {
        if (AvailableRewards <= 0)
            return;
        // Assigned before the count is checked, because OnProgressShown reads it even when the
        // reward is not reached yet.
        CurrentReward = Config.Rewards[Save.VideoMeterEarnedRewards];
        if (Save.VideoMeterWatchedCount < Config.GetVideosToUnlock(CurrentReward))
            return;
        _popup.SetRewardUnlocked(CurrentReward, true);
        if (CurrentReward == Config.Rewards[^1])
        {
            _popup.Hide(animated: false);
            UI.Controller.ShowPopup<VideoMeterLastRewardPopupUI>().ShowRewards(CurrentReward);
        }
        else
        {
            _popup.ShowUnlockRewards(CurrentReward);
        }
        GameEvents.OnWalletCoinsCountChanged.Invoke();
    }

    public void OnCloseUnlockRewards() => Grant(_popup.RewardPanelItems);

    /// <summary>
    /// Serves both the close and the collect button. A second call grants nothing, as the reward is
    /// then no longer the next in line.
    /// </summary>
    public void OnCollectLastReward()
    {
        Grant(_lastRewardPopup.Items);
        _lastRewardPopup.Hide(animated: false);
    }

    public void OnClaimLastReward(bool result)
    {
    }

    private IEnumerable<Wait> WaitForUi()
    {
        yield return Wait.Until(() => UIController.IsLoaded);
        var ui = UI.Controller;
        // Checked before the lookups below, so that a UI lacking any of the three leaves the
        // service idle but still initialised.
        _isWired = ui.HasPopup<VideoMeterPopupUI>() && ui.HasPopup<VideoMeterLastRewardPopupUI>() && ui.HasScreen<MainMenuUI>();
        if (!_isWired)
        {
            // A UI without the meter's panels, as some tests build: there is nothing to offer it on.
            IsInit = true;
            yield break;
        }
        _popup = UI.Controller.GetPopup<VideoMeterPopupUI>();
        _lastRewardPopup = UI.Controller.GetPopup<VideoMeterLastRewardPopupUI>();
        _menu = UI.Controller.GetScreen<MainMenuUI>();
        GameEvents.OnScreenChanged += (_, _) => UpdateOffer();
        ServicesEvents.OnStartGame += UpdateOffer;
        ServicesEvents.OnVictory += UpdateOffer;
        _menu.OnVideoMeter = () => ShowOffer(forceOpen: false);
        _popup.CloseButton.OnClick += () => _popup.Hide(animated: true);
        _popup.WatchButton.OnAdsShowRequest += OnRequestRewardedVideo;
        _popup.WatchButton.OnAdsShowCallback += OnWatchRewardedVideo;
        _popup.OnCloseUnlockRewards += OnCloseUnlockRewards;
        _lastRewardPopup.CloseButton.OnClick += OnCollectLastReward;
        _lastRewardPopup.CollectButton.OnClick += OnCollectLastReward;
        _lastRewardPopup.ClaimButton.OnAdsShowCallback += OnClaimLastReward;
        _menu.ShowVideoMeterButton(false);
        IsInit = true;
    }

    private void TryOpenWindow()
    {
        // The level must be above the remote threshold, not equal to it, the pause must be over
        // and the menu must be on screen.
        if (Save.Level <= Remote.VideoMeterOfferLevel || OfferTimeout >= 1 || !_menu.Node.ActiveInTree)
            return;
        // With DefaultTime the start may lie in the past: anchored at 12:00 with a two-hour
        // window, opening at 13:00 leaves one hour.
        var start = Config.GetStartTime();
        var end = start.AddSeconds(Config.OfferTime.TotalSeconds);
        Save.VideoMeterOfferTime = end.Ticks;
        Save.VideoMeterOffered = true;
        Storages.Save<GameStorage>();
        Log.Info($"Video meter offer start time: {start} duration: {Config.OfferTime} expiration date: {end}");
        if (Remote.VideoMeterPopupEnabled)
            UI.Controller.ShowQueuedAction<MainMenuUI>(new QueueElement("ShowOffer", int.MaxValue, int.MaxValue, () => ShowOffer(true)));
    }

    private void CloseWindow()
    {
        // A reward reached before the window ended is the player's, whether or not its panel was closed.
        GrantOwedRewards();
        // The start time is asked for anew at closing. In Now mode the pause therefore runs from
        // this moment; in DefaultTime mode it runs from the latest anchor, so 12:00 with a 24-hour
        // timeout ends at 12:00 the next day.
        Save.VideoMeterOfferTimeout = Config.GetStartTime().AddSeconds(Config.OfferTimeout.TotalSeconds).Ticks;
        Save.VideoMeterOffered = false;
        // Cleared only after the owed rewards are granted, since both counts decide what is owed.
        Save.VideoMeterWatchedCount = 0;
        Save.VideoMeterEarnedRewards = 0;
        Storages.Save<GameStorage>();
        Log.Info($"Video meter offer end. Timeout: {Config.OfferTimeout}");
    }

    private void OnProgressShown()
    {
        // Must come first, as it sets the CurrentReward that the lines below report.
        GetRewards();
        var unlocked = CurrentReward is { } reward && Save.VideoMeterWatchedCount >= Config.GetVideosToUnlock(reward)
            ? reward.Items.Select(item => item.ToRewardDataSimple()).ToArray()
            : [];
        Analytics.TrackVideoBarAdWatched(Save.VideoMeterShowedDayIndex, Save.VideoMeterWatchedCount, unlocked);
        // Equality makes this fire on the video that completes the meter, not on later ones.
        if (Save.VideoMeterWatchedCount == Config.TotalVideosToUnlock)
            Analytics.TrackVideoBarAllAdWatched(Save.VideoMeterShowedDayIndex, Save.VideoMeterWatchedCount, unlocked);
    }

    /// <summary>Flies each item of the current reward from its view and grants it; the next reward is then in line.</summary>
    private void Grant(IReadOnlyList<UiNode> views)
    {
        if (CurrentReward is not { } reward || !IsOwed(reward))
            return;
        var wallet = Services.Get<WalletService>();
        for (var i = 0; i < reward.Items.Length; i++)
        {
            var item = reward.Items[i];
            var data = RewardData.Of(item.Type, item.Quantity);
            // An item whose view is on screen flies from it and is granted by the same call; one
            // without such a view is granted with no flight from here.
            if (i < views.Count && views[i].ActiveInTree)
                wallet.AnimateReward(data, views[i], RewardReason, applyReward: true);
            else
                wallet.ApplyReward(data, silent: false, RewardReason);
        }
        // Moves the line on to the next reward, which also makes IsOwed false for this one.
        Save.VideoMeterEarnedRewards++;
        Storages.Save<GameStorage>();
    }

    private void GrantOwedRewards()
    {
        // Ends because each Grant raises the earned count. With rewards of 2 and 3 videos and none
        // earned, 4 watched grant the first and 5 grant both.
        while (AvailableRewards > 0 && IsOwed(Config.Rewards[Save.VideoMeterEarnedRewards]))
        {
            CurrentReward = Config.Rewards[Save.VideoMeterEarnedRewards];
            Grant([]);
        }
    }

    /// <summary>
    /// Owed means next in line and reached; an earned reward fails the first test, and a later one
    /// must wait its turn.
    /// </summary>
    private static bool IsOwed(VideoMeterConfig.Reward reward) =>
        Array.IndexOf(Config.Rewards, reward) == Save.VideoMeterEarnedRewards
        && Save.VideoMeterWatchedCount >= Config.GetVideosToUnlock(reward);

    /// <summary>
    /// Negative for a moment already past. Halves go to the even second: 0.5 gives 0 and 1.5 gives
    /// 2.
    /// </summary>
    private static int SecondsUntil(long ticks) =>
        (int)MathF.Round((float)TimeSpan.FromTicks(ticks - Now.Ticks).TotalSeconds, MidpointRounding.ToEven);
}
