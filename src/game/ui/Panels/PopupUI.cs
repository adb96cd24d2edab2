namespace Zelvo.UI;

/// <summary>A panel over the current screen.</summary>
public abstract class PopupUI : PanelUI
{
    private Action? _onClosed;

    public PopupPriorityData PriorityData { get; set; }

    /// <summary>
    /// Whether a showing that waited in a screen's queue still has something to show when its turn comes; when not, the queue
    /// drops it. A popup that sells something is due only while that is on sale.
    /// </summary>
    public virtual bool IsDue => true;

    /// <summary>Receives the parameters of <see cref="UIController.ShowPopup{T}"/>, just before the popup is shown.</summary>
    public virtual void Initialize<T>(T? parameters) where T : IPopupParameters
    {
    }

    /// <summary>The callback is taken before the opening, so that it runs even when the popup closes as it opens.</summary>
    public virtual void Show(Action? onClosed, bool animated)
    {
        AddEventClose(onClosed);
        Show(animated);
    }

    /// <summary>The close callbacks run within the call, without waiting for the close clip.</summary>
    public override void Hide(bool animated)
    {
        base.Hide(animated);
        InvokeOnClosed();
    }

    public virtual void InvokeOnClosed()
    {
        // Taken first: a callback may hide this popup again, or show it with a new callback.
        var callbacks = _onClosed;
        _onClosed = null;
        callbacks?.Invoke();
    }

    /// <summary>A popup that throws as it opens is closed again, so that it neither holds the taps nor stops the queue.</summary>
    protected override bool ClosesWhenOpeningFails => true;

    public void AddEventClose(Action? onClosed) => _onClosed += onClosed;

    public void RemoveEventClose(Action? onClosed) => _onClosed -= onClosed;

    protected override void OnHidden()
    {
        base.OnHidden();
        GameEvents.OnPopupHided.Invoke(this);
    }
}
