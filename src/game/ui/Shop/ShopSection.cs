/*
 * Stacks a title over the content a subclass supplies; Build calls Content itself, so that content
 * must not depend on the section's own tree.
 */
namespace Zelvo.UI;

/// <summary>A titled part of the shop's column.</summary>
public abstract class ShopSection(string title) : UIElement
{
    private UiNode _layoutElement = null!;

    public override bool DeactivateOnInit => false;

    protected UiNode LayoutElement => _layoutElement;

    public virtual void Init()
    {
    }

    protected abstract UiNode Content();

    protected override Node Build() =>
        Column(Space.Medium,
            Label(title, TextStyle.Title.On(Palette.Table)).Size(ShopItemLook.RowWidth, 90),
            Content())
            .As(out _layoutElement);
}
