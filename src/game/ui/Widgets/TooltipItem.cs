namespace Zelvo.UI;

/// <summary>A hint that hides itself a moment after it was last asked for.</summary>
public class TooltipItem : UIElement
{
    private const float ShowSeconds = 2;

    private Tween? _infoShowTween;

    public bool IsShowed() => ActiveSelf;

    public virtual void ShowTooltip()
    {
        var wasShown = IsShowed();
        SetActive(true);
        _infoShowTween?.Stop();
        _infoShowTween = this.TweenDelay(ShowSeconds).OnComplete(Hide);
        if (!wasShown)
            GameEvents.OnTooltipShowed.Invoke();
    }

    public virtual void Hide() => SetActive(false);

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }
}
