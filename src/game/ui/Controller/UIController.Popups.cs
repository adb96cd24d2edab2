namespace Loomzy.Ui;

partial class UIController
{
    private const float PopupShowDelay = 0.1f;

    private PopupUI? _currentPopup;
    private Tween? _popupShowDelayTween;

    public PopupUI? GetCurrentPopup() => _currentPopup;

    public PopupUI[] GetShowedPopups() => [.. _popups.Values.Where(popup => popup.IsShowed())];

    /// <param name="checkPriorityData">Leaves out the popups that are marked as ignored.</param>
    public bool IsAnyPopupShowed(bool checkPriorityData = false)
    {
        foreach (var popup in _popups.Values)
        {
            if (popup.IsShowed() && !(checkPriorityData && popup.PriorityData.Ignored))
                return true;
        }
        return false;
    }

    /// <param name="useDelay">Refuses the popup, and drops its callback, when another was asked for a moment ago.</param>
    public T ShowPopup<T>(
        Action? onClosed = null,
        bool newCurrent = true,
        bool useDelay = false,
        IPopupParameters? parameters = null) where T : PopupUI
    {
        var popup = GetPopup<T>();
        if (!useDelay || _popupShowDelayTween is null)
        {
            Open(popup, onClosed, parameters);
            if (newCurrent && popup.IsShowed())
                _currentPopup = popup;
        }
        _popupShowDelayTween = Services.Behaviour.TweenDelay(PopupShowDelay).OnComplete(() => _popupShowDelayTween = null);
        return popup;
    }

    public void HidePopup<T>() where T : PopupUI => GetPopup<T>().Hide(animated: false);

    public void HideCurrentPopup() => _currentPopup?.Hide(animated: false);

    private void Open(PopupUI popup, Action? onClosed, IPopupParameters? parameters)
    {
        popup.Initialize(parameters);
        popup.Show(onClosed, animated: true);
        // A popup that closed as it opened has nothing to show beside it.
        if (!popup.IsShowed())
            return;
        popup.Node.MoveToLast();
        foreach (var part in LinkedParts(config.DataUI.GetPopupData(popup)))
        {
            if (!part.IsShowed())
                part.Show(animated: false);
            part.Node.MoveToLast();
        }
        GameEvents.OnPopupShowed.Invoke(popup);
    }

    private bool IsLinkedByOpenPopup(ScreenPartUI part) => GetShowedPopups().Any(shown => Links(shown, part));

    private bool Links(PopupUI popup, ScreenPartUI part) => LinkedParts(config.DataUI.GetPopupData(popup)).Contains(part);

    // A part that stays stands above the popups still open that show it, and goes back beneath the others.
    private void SettleBeneathPopups(ScreenPartUI part)
    {
        var open = GetShowedPopups();
        var holder = open.Where(shown => Links(shown, part)).MaxBy(shown => shown.Node.SiblingIndex);
        part.Node.MoveToLast();
        if (holder is not null)
            part.Node.SetSiblingIndex(holder.Node.SiblingIndex + 1);
        else if (open.MinBy(shown => shown.Node.SiblingIndex) is { } lowest)
            part.Node.SetSiblingIndex(lowest.Node.SiblingIndex);
    }

    private void OnPopupHidden(PopupUI popup)
    {
        if (_currentScreen is null)
            return;
        var screenLayout = config.DataUI.GetScreenData(_currentScreen);
        foreach (var part in LinkedParts(config.DataUI.GetPopupData(popup)))
        {
            // A part that the screen or a popup still open shows stays, as the revive's coins do under the shop it opened.
            if (!screenLayout.HasPart(part.GetType()) && !IsLinkedByOpenPopup(part))
                part.Hide(animated: false);
            else if (part.IsShowed())
                SettleBeneathPopups(part);
        }
        if (popup == _currentPopup)
            _currentPopup = null;
    }
}
