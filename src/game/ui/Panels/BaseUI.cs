namespace Zelvo.UI;

/// <summary>The base of everything the <see cref="UIController"/> owns.</summary>
public class BaseUI : Entity
{
    public virtual short CanvasOrder => -1;

    /// <summary>Whether <see cref="UIController.HideAll"/> hides this, when it is a popup.</summary>
    public virtual bool DeactivateOnInit => true;

    public bool ActiveSelf => Node.ActiveSelf;

    public UiNode RectTransform => Rect;

    /// <summary>The node whose alpha and input switches act on the whole panel.</summary>
    public UiNode CanvasGroup => Rect;

    public virtual void SetActive(bool active) => Node.SetActive(active);

    protected override Node Build() => Overlay();
}
