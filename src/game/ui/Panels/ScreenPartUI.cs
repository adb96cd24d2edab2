namespace Zelvo.UI;

/// <summary>A panel that screens and popups share, shown along with those that link it.</summary>
public abstract class ScreenPartUI : PanelUI
{
    public virtual bool IsShowAvailable() => true;
}
