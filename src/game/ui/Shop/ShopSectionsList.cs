namespace Zelvo.UI;

/// <summary>The shop's sections in a column that scrolls, back at its top each time it is shown.</summary>
public sealed class ShopSectionsList(params ShopSection[] sections) : UIElement
{
    // The cards that scroll past the list's ends fade out there, rather than show as slivers cut across; as far as the column's
    // padding, so that its first and last cards stand clear of the fade.
    private const float EdgeFade = 2 * Space.Large;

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
                Column(Space.Huge, sections.Select(Part)).Padding(0, EdgeFade).As(out _shopSectionsLayout),
                out _scrollRect)
            .FadeEdges(EdgeFade, EdgeFade);
}
