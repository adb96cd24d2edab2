namespace Zelvo.UI;

/// <summary>Spreads the cells of the grid it is attached to, unless they are just enough to fill a row.</summary>
public class LayoutGridAdapter(float additionalSpacing = 50) : UIElement
{
    private const int FullRow = 3;

    public virtual void Adapt()
    {
        var grid = (UiGrid)Node;
        var count = grid.Children.Count(child => child is UiNode { ActiveSelf: true, IgnoresLayout: false });
        grid.Gap = grid.Gap with { X = count == FullRow ? 0 : additionalSpacing };
    }

    // The cells are often filled just after the grid is shown.
    protected override void OnEnable() => this.TweenCallback(Adapt);
}
