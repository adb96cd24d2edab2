namespace Loomzy.Engine;

/// <summary>Makes its node clickable. It has no look of its own.</summary>
public class Button : Component, IPressHandler
{
    public event Action? OnClick;

    /// <summary>The button's own switch; the nodes above it have theirs.</summary>
    public bool Interactable { get; set; } = true;

    public bool CanBeClicked => IsLive && Interactable && Rect.InteractableInTree;

    public void RemoveClickListeners() => OnClick = null;

    void IPressHandler.OnPress(Vector2 point) => OnPointerDown();

    void IPressHandler.OnRelease(Vector2 point) => OnPointerUp();

    void IPressHandler.OnClick(Vector2 point) => OnPointerClick();

    /// <summary>Calls the click listeners, unless the button cannot be clicked now.</summary>
    protected void RaiseClick()
    {
        if (CanBeClicked)
            Guard.Raise(OnClick, static listener => listener());
    }

    protected override void OnCreate() => Rect.HitTarget = true;

    protected virtual void OnPointerDown()
    {
    }

    protected virtual void OnPointerUp()
    {
    }

    protected virtual void OnPointerClick() => RaiseClick();
}
