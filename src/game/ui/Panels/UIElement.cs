namespace Zelvo.UI;

/// <summary>The base of list items, tabs and other views that are not panels.</summary>
public class UIElement : Entity
{
    public virtual bool DeactivateOnInit => true;

    public bool ActiveSelf => Node.ActiveSelf;

    public UiNode RectTransform => Rect;

    /// <summary>The node whose alpha and input switches act on the whole element.</summary>
    public UiNode CanvasGroup => Rect;

    public virtual void SetActive(bool active) => Node.SetActive(active);

    protected override Node Build() => Stack();
}
