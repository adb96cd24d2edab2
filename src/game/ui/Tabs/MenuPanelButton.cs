namespace Zelvo.UI;

/// <summary>A tab of the menu's bar. Selecting it opens its screen, once a screen is linked to it.</summary>
public sealed partial class MenuPanelButton(MenuButtonType type, Sprite icon, string label) : PanelButton
{
    public MenuButtonType Type => type;

    /// <summary>Opens the tab's screen; none leaves the tab showing that it is coming soon.</summary>
    public Action? Open { get; set; }

    /// <summary>Draws the tab with another picture, in both of its looks.</summary>
    public void SetIcon(Sprite? sprite)
    {
        _icon.Sprite = sprite ?? icon;
        _raisedIcon.Sprite = sprite ?? icon;
    }

    /// <summary>Puts a lock on the tab's picture, for a feature not yet reached.</summary>
    public void SetLocked(bool locked) => _lock.SetActive(locked);

    public override bool IsAvailable() => base.IsAvailable() && Open is not null;

    protected override void OnSelected()
    {
        if (IsSelected())
            Open?.Invoke();
    }

    protected override void OnClicked()
    {
        if (Open is null)
            _soonTip.Play();
    }
}
