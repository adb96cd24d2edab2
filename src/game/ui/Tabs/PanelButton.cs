/*
 * Holds a tab's selected state and brings its two looks, its notification dots and its width into
 * line with it. The layout must have set the button and both containers before Init, which finds
 * the dots and listens for clicks. A click only reports to the owner and to OnClicked; the owner
 * decides whether to call SetSelected.
 */
namespace Zelvo.UI;

/// <summary>A tab that widens when it is selected. Its layout wires the button and the two looks.</summary>
public class PanelButton : UIElement
{
    private const float WidestBar = 1100;
    private const float ResizeSeconds = 0.3f;

    protected Button _button = null!;
    protected UiNode _selectedContainer = null!;
    protected UiNode _unselectedContainer = null!;

    /// <summary>
    /// Empty until Init, so SetTracker and AddUpdateEvents do nothing before it.
    /// </summary>
    private NotificationTracker[] _notificationTrackers = [];
    private Tween? _animationTween;
    private bool _available = true;
    private bool _isSelected;

    public virtual void Init(Action<PanelButton>? onClick, Func<bool>? notification)
    {
        _notificationTrackers = [.. Node.GetComponentsInChildren<NotificationTracker>()];
        SetTracker(notification);
        _button.OnClick += () =>
        {
            // The owner goes first, so OnClicked sees any selection this click has caused.
            onClick?.Invoke(this);
            OnClicked();
        };
    }

    public void SetTracker(Func<bool>? notification)
    {
        foreach (var tracker in _notificationTrackers)
            tracker.Init(notification);
    }

    public void AddUpdateEvents(params ZEventBase[] events)
    {
        foreach (var tracker in _notificationTrackers)
            Array.ForEach(events, tracker.SetUpdateEvent);
    }

    public virtual void SetSelected(bool selected, bool instant)
    {
        // An instant call passes even when nothing changes, which lays the tab out again and
        // repeats OnSelected.
        if (selected == _isSelected && !instant)
            return;
        _isSelected = selected;
        _selectedContainer.SetActive(selected);
        _unselectedContainer.SetActive(!selected);
        foreach (var tracker in _notificationTrackers)
            tracker.UpdateState();
        Resize(instant);
        OnSelected();
    }

    public void SetAvailable(bool available) => _available = available;

    /// <summary>
    /// Not checked by SetSelected; the panel asks before it selects on a tap.
    /// </summary>
    public virtual bool IsAvailable() => _available;

    public bool IsSelected() => _isSelected;

    public bool IsUpdateInProgress() => _animationTween?.IsPlaying() ?? false;

    /// <summary>Called when the tab is deselected too.</summary>
    protected virtual void OnSelected()
    {
    }

    protected virtual void OnClicked()
    {
    }

    protected virtual float GetButtonHeight() => 200;

    /// <summary>The bar's width over the selected tab's.</summary>
    protected virtual float GetSelectedSizeFactor() => 2.6f;

    /// <summary>
    /// Must be above 1, since Resize divides by this less one, and must match the tabs in the bar
    /// for the widths to fill it.
    /// </summary>
    protected virtual float GetButtonsCount() => 3;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _button.RemoveClickListeners();
    }

    private void Resize(bool instant)
    {
        var bar = MathF.Min(UIHelper.GetScreenWidth(), WidestBar);
        var selectedWidth = bar / GetSelectedSizeFactor();
        // The unselected tabs share what the selected one leaves. On a bar of 1100 the selected
        // tab gets 1100 / 2.6, about 423, and the other two about 338 each.
        var (from, to) = (Rect.Width, _isSelected ? selectedWidth : (bar - selectedWidth) / (GetButtonsCount() - 1));
        // A resize still running would go on writing the width; the new one starts from wherever
        // it had got to.
        _animationTween?.Stop();
        Rect.Height = GetButtonHeight();
        if (instant || !IsLive)
        {
            Rect.Width = to;
            return;
        }
        _animationTween = this.TweenTo01(ResizeSeconds, progress => Rect.Width = Maths.Lerp(from, to, progress))
            .SetEase(Ease.OutCubic)
            .SetUpdate(UpdateType.Fixed);
    }
}
