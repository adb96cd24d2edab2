/*
 * Draws the video meter from values its caller pushes in. SetRewards builds the markers, which
 * SetRewardUnlocked later looks up by reward; SetProgress moves the fill at once or through the
 * Fill routine. ShowUnlockRewards runs PresentUnlock, which fills the panel, then shows it and
 * makes it tappable; the tap leads to CloseUnlockRewards, which raises OnCloseUnlockRewards and
 * hides the panel.
 */
namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;

/// <summary>
/// The meter: a bar that fills with each video watched, markers for the rewards along it, the time left and the watch button.
/// A reward reached is presented on a panel; tapping the panel puts it away, and the service grants what it held.
/// </summary>
public sealed partial class VideoMeterPopupUI : PopupUI
{
    private const float UnlockPresentationSeconds = 1;

    private readonly Dictionary<VideoMeterConfig.Reward, VideoMeterReward> _markers = [];
    private readonly List<UiNode> _rewardPanelItems = [];
    private UiText _offerTimeText = null!;
    private ProgressBar _progressBar = null!;
    private UiNode _progressRect = null!;
    private UiNode _rewardPanelItemsRow = null!;
    private ZButton _rewardPanelButton = null!;
    private Routine? _progressRoutine;
    private Routine? _unlockRoutine;

    public ZButton CloseButton { get; private set; } = null!;

    public ZAdsButton WatchButton { get; private set; } = null!;

    /// <summary>Presents an unlocked reward; a tap on it closes it.</summary>
    public UiNode RewardPanel { get; private set; } = null!;

    public IReadOnlyList<UiNode> RewardPanelItems => _rewardPanelItems;

    /// <summary>
    /// The target fraction, clamped to 0 to 1 and set as soon as a move starts; the bar's own fill
    /// may still be on its way there.
    /// </summary>
    public float Progress { get; private set; }

    public bool IsChangingProgress { get; private set; }

    public bool IsShowingUnlockRewards { get; private set; }

    public event Action? OnCloseUnlockRewards;

    public void SetRewards(VideoMeterConfig config, IReadOnlyList<VideoMeterConfig.Reward> rewards, int unlocked)
    {
        foreach (var marker in _markers.Values)
            marker.Node.Destroy();
        _markers.Clear();
        var total = rewards.Sum(reward => reward.VideosToUnlock);
        foreach (var reward in rewards)
        {
            var marker = new VideoMeterReward();
            _progressRect.Add(Part(marker));
            // Set before Init: the setter plays the bounce only once the marker has a reward, so
            // rewards unlocked earlier appear without it.
            marker.Unlocked = Array.IndexOf(config.Rewards, reward) < unlocked;
            marker.Init(reward);
            var cumulative = config.GetVideosToUnlock(reward);
            marker.SetNumber(cumulative);
            // A marker past the middle opens its list to the left: of 10 videos in total, one at 6
            // does (12 > 10), one at 5 does not.
            if (cumulative * 2 > total)
                marker.OpenListLeftward();
            marker.Rect.At(Anchor.Left, total > 0 ? MathF.Floor((float)cumulative / total * _progressRect.Width) : 0, 0)
                .Pivot(Anchor.Center);
            _markers[reward] = marker;
        }
        ShowRewardPanel(false);
    }

    public void SetOfferTime(int seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        _offerTimeText.Text = Texts.Get(Configs.Get<LocalisationConfig>().TimeHoursMinutesId, [left.Hours, $"{left.Minutes:00}"]);
        _offerTimeText.Parent!.SetActive(seconds > 0);
    }

    /// <summary>Moves the bar; a move under way is dropped, with its callback.</summary>
    public void SetProgress(float value, float duration, Action? onComplete)
    {
        IsChangingProgress = true;
        Progress = Maths.Clamp01(value);
        _progressRoutine?.Stop();
        if (duration <= 0)
        {
            _progressBar.FillAmount = Progress;
            // The callback runs while IsChangingProgress is still true, here as at the end of
            // Fill.
            onComplete?.Invoke();
            IsChangingProgress = false;
            return;
        }
        _progressRoutine = StartRoutine(Fill(duration, onComplete));
    }

    public void SetRewardUnlocked(VideoMeterConfig.Reward reward, bool unlocked)
    {
        if (_markers.TryGetValue(reward, out var marker))
            marker.Unlocked = unlocked;
    }

    public void ShowUnlockRewards(VideoMeterConfig.Reward? reward)
    {
        // Taps stay off until PresentUnlock has shown the new items. A null reward only empties
        // the panel.
        _rewardPanelButton.Interactable = false;
        foreach (var item in _rewardPanelItems)
            item.Destroy();
        _rewardPanelItems.Clear();
        if (reward is null)
            return;
        _unlockRoutine?.Stop();
        _unlockRoutine = StartRoutine(PresentUnlock(reward));
    }

    public void ShowRewardPanel(bool show) => RewardPanel.SetActive(show);

    public void CloseUnlockRewards()
    {
        OnCloseUnlockRewards?.Invoke();
        ShowRewardPanel(false);
    }

    protected override void OnInit()
    {
        _rewardPanelButton.OnClick += CloseUnlockRewards;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // Stopping the routine cuts off the line in it that clears IsShowingUnlockRewards, so the
        // flag is cleared by hand.
        _unlockRoutine?.Stop();
        IsShowingUnlockRewards = false;
    }

    private IEnumerable<Wait> Fill(float duration, Action? onComplete)
    {
        for (var t = 0f; t < duration; t += Time.Delta)
        {
            // Each frame covers the share t / duration of the gap still left. With a duration of
            // 1, frames of 0.25 and a move from 0 to 1, the fill goes 0, 0.25, 0.625, 0.906.
            _progressBar.FillAmount += Maths.Clamp01(t / duration) * (Progress - _progressBar.FillAmount);
            yield return Wait.Frame;
        }
        onComplete?.Invoke();
        IsChangingProgress = false;
    }

    private IEnumerable<Wait> PresentUnlock(VideoMeterConfig.Reward reward)
    {
        IsShowingUnlockRewards = true;
        ShowRewardPanel(false);
        foreach (var item in reward.Items)
        {
            var view = ItemView(item.Icon ?? reward.Icon, Texts.Get(item.Description));
            _rewardPanelItemsRow.Add(view);
            _rewardPanelItems.Add(view);
        }
        yield return Wait.Seconds(UnlockPresentationSeconds);
        IsShowingUnlockRewards = false;
        ShowRewardPanel(true);
        _rewardPanelButton.Interactable = true;
    }
}
