/*
 * Plays the unwrapping of one reward. ShowRewards restarts a single routine, Present, which hides
 * the content, replaces the item views, plays the "Unwrap" clip and waits out its length before
 * showing the content and enabling the claim button. The views are kept in _items so that the next
 * call can destroy them.
 */
namespace Zelvo.UI;

/// <summary>The meter's last reward, unwrapped from its gift box.</summary>
public sealed partial class VideoMeterLastRewardPopupUI : PopupUI
{
    private readonly List<UiNode> _items = [];
    private UiNode _content = null!;
    private UiColumn _itemsColumn = null!;
    private ClipPlayer _giftAnimation = null!;
    private Routine? _presentation;

    public ZButton CloseButton { get; private set; } = null!;

    public ZAdsButton ClaimButton { get; private set; } = null!;

    public ZButton CollectButton { get; private set; } = null!;

    /// <summary>The item views, in the reward's order.</summary>
    public IReadOnlyList<UiNode> Items => _items;

    public void ShowRewards(VideoMeterConfig.Reward reward)
    {
        // Without this stop, an earlier run could wake midway through the new animation and show
        // the content too soon.
        _presentation?.Stop();
        _presentation = StartRoutine(Present(reward));
    }

    private IEnumerable<Wait> Present(VideoMeterConfig.Reward reward)
    {
        _content.SetActive(false);
        foreach (var item in _items)
            item.Destroy();
        _items.Clear();
        ClaimButton.Interactable = false;
        foreach (var item in reward.Items)
        {
            var view = VideoMeterPopupUI.ItemView(item.Icon ?? reward.Icon, Texts.Get(item.Description));
            _itemsColumn.Add(view);
            _items.Add(view);
        }
        _giftAnimation.Play("Unwrap");
        yield return Wait.Seconds(_giftAnimation["Unwrap"].Length);
        _content.SetActive(true);
        ClaimButton.Interactable = true;
    }
}
