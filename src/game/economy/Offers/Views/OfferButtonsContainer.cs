namespace Zelvo.UI;

/// <summary>A column of buttons on the main menu, one for each active simple offer, newest on top.</summary>
public sealed class OfferButtonsContainer : BaseUI
{
    private readonly List<OfferButton> _buttons = [];
    private UiColumn _layout = null!;

    public void UpdateButtons()
    {
        var offers = Services.Get<OffersService>().GetActiveOffers();
        _buttons.ForEach(button => button.SetActive(false));
        while (_buttons.Count < offers.Count)
        {
            _layout.Add(Part(new OfferButton(), out var button));
            _buttons.Add(button);
        }

        for (var index = 0; index < offers.Count; index++)
        {
            _buttons[index].InitButton(offers[index]);
            _buttons[index].Node.MoveToFirst();
            _buttons[index].SetActive(true);
        }

        // With no offer the column goes, so that its place on the menu closes up. Last, as showing it runs this again.
        Node.SetActive(offers.Count > 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameEvents.OnOfferBought += UpdateButtons;
        GameEvents.OnOfferExpired += UpdateButtons;
        GameEvents.OnOffersUpdated += UpdateButtons;
        GameEvents.OnScreenChanged += (_, _) => UpdateButtons();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateButtons();
    }

    protected override Node Build() => Column(Space.Medium).As(out _layout);
}
