namespace Zelvo.UI;

/// <summary>
/// The tab bar under the menu, the shop and the leaderboards. Showing it selects the home tab, which opens the main menu: link
/// it to those three screens only.
/// </summary>
public sealed partial class MenuButtonsPanelUI : ButtonsPanelUI<MenuPanelButton>
{
    private readonly Dictionary<MenuButtonType, MenuPanelButton> _buttonsByType = [];
    private bool _isBuilt;

    /// <summary>Gives a tab its screen. The shop and the leaderboards link theirs when they start.</summary>
    public void Link(MenuButtonType type, Action open)
    {
        if (GetButtonByType(type) is { } button)
            button.Open = open;
    }

    /// <summary>Acts as a tap on the tab of that type; nothing when there is none.</summary>
    public void ShowMenuPanel(MenuButtonType type)
    {
        foreach (var (key, button) in _buttonsByType)
        {
            if (key != type)
                continue;
            OnButtonClicked(button);
            return;
        }
    }

    public MenuPanelButton? GetButtonByType(MenuButtonType type) =>
        _isBuilt ? _buttonsByType.GetValueOrDefault(type) : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var button in GetButtons().Where(button => button.Type != MenuButtonType.None))
            _buttonsByType.Add(button.Type, button);
        _isBuilt = true;
        _buttonsByType[MenuButtonType.Menu].Open = () =>
        {
            if (!UI.Controller.IsScreen<MainMenuUI>())
                UI.Controller.ChangeScreen<MainMenuUI>(clearPrev: false);
        };
        var shop = _buttonsByType[MenuButtonType.Shop];
        shop.SetTracker(IsShopWorthAVisit);
        shop.AddUpdateEvents(GameEvents.OnScreenChanged);
    }

    /// <summary>The shop's dot: until the shop is first seen, then while its daily gift waits.</summary>
    private static bool IsShopWorthAVisit()
    {
        if (!UI.Controller.Has<ShopUI>())
            return false;
        if (!UI.Controller.GetScreen<ShopUI>().IsFirstTimeShowed())
            return true;
        var purchases = Services.Get<PurchasesService>();
        return purchases.IsInit && purchases.IsGiftAvailable();
    }

    protected override MenuPanelButton GetStartSelectedButton() => _buttonsByType[MenuButtonType.Menu];
}
