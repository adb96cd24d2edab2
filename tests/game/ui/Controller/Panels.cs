namespace Loomzy.Game.Tests;

/// <summary>A small set of bare panels, and a controller over them in place of the game's own.</summary>
internal static class Panels
{
    public const float ClipSeconds = 0.5f;

    public static void Play(Action<GameDriver, UIController> script) => Device.PlayOnce(game =>
    {
        UI.HideAll();
        UI.Controller.Node.SetActive(false);
        UI.Controller.Destroy();
        PanelTemplate[] bothParts = [UIConfig.Part<Tabs>(), UIConfig.Part<Coins>()];
        var config = new UIConfig
        {
            UiScreens =
            [
                UIConfig.Screen<Home>(ScreenType.Menu, bothParts),
                UIConfig.Screen<Store>(UIConfig.Part<Tabs>()),
            ],
            UiPopups =
            [
                UIConfig.Popup<Offer>(PopupGroup.Offers, type: ScreenType.ShopPopup, parts: bothParts),
                UIConfig.Popup<Prize>(PopupGroup.Rewards, ignored: true),
                UIConfig.Popup<Slow>("Unlisted"),
            ],
        };
        new UIController(config).Assemble().Node.MakePersistent();
        UI.Controller.ChangeScreen<Home>();
        script(game, UI.Controller);
    });

    public sealed class Home : ScreenUI;

    public sealed class Store : ScreenUI;

    public sealed class Coins : ScreenPartUI;

    public sealed class Offer : PopupUI;

    public sealed class Prize : PopupUI;

    public sealed class Tabs : ScreenPartUI
    {
        public int Openings { get; private set; }

        protected override void OnShowAnimationStarted() => Openings++;
    }

    public sealed class Slow : PopupUI
    {
        protected override Node Build() => Overlay().With(new PanelStyle
        {
            OpenAnimation = new Clip("Open").Lasting(ClipSeconds),
            CloseAnimation = new Clip("Close").Lasting(ClipSeconds),
        });
    }
}
