/*
 * Shows the reward chain as a sliding column of steps. Showing the popup rebuilds the column from
 * the service's current reward index through CreateItems, while a collected reward runs
 * AnimateShift, which moves what is already on screen up one slot. Items come from a pool and stay
 * children of _content, so child order has to match step order. OnFrame refreshes the timer and
 * closes the popup once the chain's time is over.
 */
namespace Zelvo.UI;

/// <summary>
/// A window of up to six steps of the chain, from the next to collect. After a claim the window slides on by one step: the
/// claimed step leaves, and the next beyond the window enters.
/// </summary>
public sealed partial class ProgressionRewardsPopupUI : PopupUI, IFrameListener
{
    private const int WindowSteps = 6;
    private const float LeaveDelay = 3.0f;
    private const float StaggerDelay = 0.1f;
    private const float SlideSeconds = 0.2f;
    private const float SettleSeconds = 0.3f;

    private readonly List<ProgressionRewardItem> _pool = [];

    private static ProgressionRewardsService Chain => Services.Get<ProgressionRewardsService>();

    /// <summary>Queued at a level's load, it has nothing to offer once its chain has ended or been collected.</summary>
    public override bool IsDue => Chain.IsOfferAvailable() && Chain.GetRemainingTime() >= 0;

    public void OnFrame()
    {
        var remaining = Chain.GetRemainingTime();
        _timerText.Text = UIHelper.FormateTimeDominateDouble(remaining);
        // Zero seconds left still counts as running. The IsShowed check keeps later frames from
        // hiding the popup again.
        if (remaining < 0 && IsShowed())
        {
            Hide(animated: false);
        }
    }

    public void CreateItems()
    {
        _pool.ForEach(item => item.SetFree());
        var first = Chain.GetRewardIndex();
        // The window shrinks near the end of the chain: with 10 rewards and first at 7, end is 10
        // and three steps fill slots 1 to 3.
        var end = Math.Min(first + WindowSteps, Chain.GetRewards().Length);
        for (var index = first; index < end; index++)
        {
            CreateItem(index, index - first).SetSelected(index == first, animated: false);
        }

        SetArrowsCount(end - first);
        // The chest takes the slot after the last step: slot 4 behind three steps, slot 7 behind a
        // full six.
        _finished.Offset = _itemPositions[end - first + 1];
    }

    public ProgressionRewardItem CreateItem(int rewardIndex, int positionIndex)
    {
        var item = _pool.Find(candidate => candidate.IsFree) ?? AddToPool();
        // Reused items keep their old place among the children, so the move to last restores the
        // step order that AnimateShift reads.
        item.Node.MoveToLast();
        item.Rect.Offset = _itemPositions[positionIndex + 1];
        item.SetActive(true);
        item.Init(Chain.GetRewards()[rewardIndex]);
        item.SetSelected(false, animated: false);
        return item;
    }

    public void SetArrowsCount(int count)
    {
        for (var index = 0; index < _arrows.Length; index++)
        {
            _arrows[index].SetActive(index < count);
        }
    }

    /// <summary>
    /// Expects the chain's index to be past the claimed step already, while that step still sits in
    /// slot 1.
    /// </summary>
    public void AnimateShift()
    {
        var next = Chain.GetRewardIndex();
        // With 10 rewards and next at 1, the step at index 6 enters in slot 7; with next at 5, 10
        // is less than 11 and only the chest follows up.
        if (Chain.GetRewards().Length >= next + WindowSteps)
        {
            CreateItem(next + WindowSteps - 1, WindowSteps);
        }

        var items = _content.Children.Select(child => child.GetComponent<ProgressionRewardItem>())
            .OfType<ProgressionRewardItem>()
            .Where(item => item.ActiveSelf)
            .ToList();
        var moving = items.Select(item => item.Rect).Append(_finished).ToList();
        for (var place = 0; place < moving.Count; place++)
        {
            // The callbacks run seconds later and would all share the loop's one place variable,
            // so each pass captures its own copies.
            var (rect, target, index) = (moving[place], _itemPositions[place], place);
            if (index == 0 && items.Count >= 2)
            {
                items[1].SetSelected(true, animated: true);
                // The next step stays locked until the first sequence ends, about 3.0 + 0.2 + 0.3
                // = 3.5 seconds on; its own slide is over by about 3.3.
                items[1].SetInteractable(false);
            }

            var from = rect.Offset;
            this.TweenSequence(
                this.TweenDelay(LeaveDelay + (StaggerDelay * index)),
                this.TweenCallback(() =>
                {
                    if (index == 0)
                    {
                        GameEvents.OnProgressionRewardsShift.Invoke();
                    }
                }),
                this.TweenTo01(SlideSeconds, t => rect.Offset = Vector2.Lerp(from, target, Math.Clamp(t, 0, 1))),
                this.TweenDelay(SettleSeconds),
                this.TweenCallback(() =>
                {
                    if (index == 0 && items.Count >= 2)
                    {
                        items[1].SetInteractable(true);
                        items[0].SetFree();
                    }
                }));
        }

        // The list still holds the leaving step, hence one arrow fewer than items.
        SetArrowsCount(items.Count - 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var count = 0; count < ProgressionRewardItem.PoolStartCount; count++)
        {
            AddToPool().SetFree();
        }
    }

    protected override void OnInit()
    {
        _closeButton.OnClick += () => Hide(animated: false);
        GameEvents.OnProgressionRewardCollected += AnimateShift;
    }

    protected override void OnShowAnimationStarted() => CreateItems();

    private ProgressionRewardItem AddToPool()
    {
        _content.Add(Part(new ProgressionRewardItem(), out var item));
        _pool.Add(item);
        return item;
    }
}
