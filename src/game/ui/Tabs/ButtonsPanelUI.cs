/*
 * Collects the tabs under its node once, at creation, then keeps the selection among them. A tap
 * goes from the tab to OnButtonClicked, which lets it through to SelectButton only for another tab
 * that is available. Showing the panel calls SelectButton directly, without those checks.
 */
namespace Zelvo.UI;

/// <summary>A bar of tabs, one of them selected. Each time it is shown it goes back to its start tab.</summary>
public abstract class ButtonsPanelUI<T> : ScreenPartUI where T : PanelButton
{
    private T[] _buttons = [];
    private T? _selectedButton;

    public event Action<T>? OnButtonSelected;

    public IReadOnlyList<T> GetButtons() => _buttons;

    public T? GetSelectedButton() => _selectedButton;

    public virtual void SelectButton(T button, bool instant)
    {
        _selectedButton = button;
        button.SetSelected(true, instant);
        foreach (var other in _buttons.Where(other => other != button))
            other.SetSelected(false, instant);
        // Raised last, so that listeners find the old tab already deselected.
        OnButtonSelected?.Invoke(button);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A tab inactive at this moment is left out for good.
        _buttons = [.. Node.GetComponentsInChildren<T>().Where(button => button.Node.ActiveInTree)];
        foreach (var button in _buttons)
            button.Init(_ => OnButtonClicked(button), notification: null);
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        // Being instant, this reselects even a tab that is already selected, so its OnSelected
        // runs again.
        SelectButton(GetStartSelectedButton(), instant: true);
    }

    protected virtual void OnButtonClicked(T button)
    {
        if (button != _selectedButton && button.IsAvailable())
            SelectButton(button, instant: false);
    }

    protected virtual T GetStartSelectedButton() => _buttons[0];
}
