namespace Zelvo.UI;

// Features reach their place through Place, at any time after the UI is assembled: the layout never names their buttons.
partial class MainMenuUI
{
    private const float SlotGap = Space.Small;

    // Tags and captions hang over their tiles' edges, so the places of a column keep them a clear gap apart.
    private const float ColumnGap = Space.Large;

    private readonly Dictionary<MenuSlot, UiColumn> _slots = [];

    /// <summary>Puts a feature's button in its place. Several buttons in one place stack in the order they arrive.</summary>
    public void Place(MenuSlot slot, UiNode button)
    {
        var place = _slots[slot];
        button.SetParent(place);
    }

    public UiNode GetSlot(MenuSlot slot) => _slots[slot];

    // A place shows while one of its buttons does: a feature that is off hides its button, not just what is on it.
    private UiColumn Slot(MenuSlot slot)
    {
        var place = Column(SlotGap).HidesWhenEmpty().Named(slot.ToString());
        _slots[slot] = place;
        return place;
    }

    private UiNode SlotColumn(params MenuSlot[] slots) => Column(ColumnGap, slots.Select(Slot));
}
