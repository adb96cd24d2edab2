namespace Zelvo.UI;

/// <summary>A page of a revive list: what the player keeps by going on, or loses by giving up.</summary>
public class ReviveUiItem : UIElement
{
    /// <summary>Hides the page when it has nothing to say this time.</summary>
    public virtual void Init()
    {
    }

    /// <summary>The page has come into view.</summary>
    public virtual void Activate()
    {
    }
}
