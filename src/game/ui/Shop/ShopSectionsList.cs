namespace Zelvo.UI;

/// <summary>The shop's sections in a column that scrolls, back at its top each time it is shown.</summary>
public sealed class ShopSectionsList(params ShopSection[] sections) : UIElement
{
    private ScrollView _scrollRect = null!;
    private UiColumn _shopSectionsLayout = null!;

    public override bool DeactivateOnInit => false;

    public ScrollView ScrollView => _scrollRect;

    protected override void OnEnable()
    {
        base.OnEnable();
        _scrollRect.StopMoving();
        _scrollRect.Progress = 0;
    }

    protected override Node Build() =>
        Scroll(Axis.Vertical,
            Column(Space.Huge, sections.Select(Part)).Padding(0, Space.Large, 0, 260).As(out _shopSectionsLayout),
            out _scrollRect);
}
