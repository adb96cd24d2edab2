namespace Zelvo.UI;

/// <summary>The shop tab: the shop, with the tab bar over it.</summary>
public sealed class ShopUI : ScreenUI
{
    private bool _firstTimeShowed;

    private static MenuButtonsPanelUI TabBar => UI.Controller.GetPart<MenuButtonsPanelUI>();

    /// <summary>Goes to the shop tab, as a tap on it would.</summary>
    public static void Select() => TabBar.ShowMenuPanel(MenuButtonType.Shop);

    public bool IsFirstTimeShowed() => _firstTimeShowed;

    // The tab bar takes its links once it has been built, which is when a screen first shows it.
    protected override void Subscribe() => GameEvents.OnScreenChanged += LinkTab;

    protected override void Unsubscribe() => GameEvents.OnScreenChanged -= LinkTab;

    protected override void OnShowAnimationStarted()
    {
        base.OnShowAnimationStarted();
        UI.Controller.ShowPopup<ShopPopupUI>().SetAnalyticData(PanelOpenType.UserOpen, "");
        TabBar.Node.MoveToLast();
        _firstTimeShowed = true;
    }

    protected override void OnHideAnimationStarted()
    {
        base.OnHideAnimationStarted();
        UI.Controller.GetPopup<ShopPopupUI>().Hide(animated: false);
    }

    private static void LinkTab(ScreenUI? previous, ScreenUI? current)
    {
        if (!UI.Controller.HasPart<MenuButtonsPanelUI>())
            return;
        TabBar.Link(MenuButtonType.Shop, () =>
        {
            if (!UI.Controller.IsScreen<ShopUI>())
                UI.Controller.ChangeScreen<ShopUI>(clearPrev: false);
        });
    }

    protected override Node Build() => Overlay(Kit.Backdrop(Palette.Table));
}
