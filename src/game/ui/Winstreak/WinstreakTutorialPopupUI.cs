namespace Zelvo.UI;

/// <summary>Explains the winstreak, or the bonus it has earned. A touch anywhere puts it away.</summary>
public sealed partial class WinstreakTutorialPopupUI : PopupUI
{
    private PointerTrigger _trigger = null!;
    private UiNode _introContainer = null!;
    private UiNode _rewardContainer = null!;
    private UiImage _rewardImage = null!;
    private UiText _rewardText = null!;

    /// <summary>Runs once, when the popup is touched away.</summary>
    public Action? OnClose { get; set; }

    public void SetIntro()
    {
        _introContainer.SetActive(true);
        _rewardContainer.SetActive(false);
    }

    public void SetReward(Sprite icon, string text)
    {
        _introContainer.SetActive(false);
        _rewardContainer.SetActive(true);
        _rewardImage.Sprite = icon;
        _rewardText.Text = text;
    }

    protected override void Subscribe()
    {
        _trigger.Pressed += OnPressed;
        GameEvents.OnScreenMenuShowed += WinstreakTutorials.OfferIntro;
    }

    protected override void Unsubscribe()
    {
        _trigger.Pressed -= OnPressed;
        GameEvents.OnScreenMenuShowed -= WinstreakTutorials.OfferIntro;
    }

    // However it was put away, the tutorial waiting on it must go on.
    protected override void OnHidden()
    {
        base.OnHidden();
        RunOnClose();
    }

    private void OnPressed(Vector2 point)
    {
        RunOnClose();
        Hide(animated: false);
    }

    private void RunOnClose()
    {
        var close = OnClose;
        OnClose = null;
        close?.Invoke();
    }
}
