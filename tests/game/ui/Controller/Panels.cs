/*
 * Sets up a controller whose panels do little beyond what the tests measure. Play starts the game
 * on a device, removes the game's own controller, assembles one from the configuration written
 * here, opens Home and only then runs the script. The nested classes are the panels it is built
 * from: some count or delay their opening, others fail at a chosen point of it.
 */
namespace Loomzy.Game.Tests;

/// <summary>A small set of bare panels, and a controller over them in place of the game's own.</summary>
internal static class Panels
{
    /// <summary>
    /// Shared by the clips below and the waits in the tests; it has to stay under the 1 s animation
    /// time that one test sets against it.
    /// </summary>
    public const float ClipSeconds = 0.5f;

    /// <summary>
    /// Runs the script on a device of its own, which is disposed of afterwards even when an
    /// assertion fails.
    /// </summary>
    public static void Play(Action<GameDriver, UIController> script)
    {
        using var device = new Device();
        Play(device, script);
    }

    public static void Play(Device device, Action<GameDriver, UIController> script) => device.Play(game =>
    {
        // The game's controller is cleared away before the new one is assembled, as UI.Controller
        // stands for the new one from then on.
        UI.HideAll();
        UI.Controller.Node.SetActive(false);
        UI.Controller.Destroy();
        // Home lists both parts and Store only Tabs, which lets a test tell a kept part from one
        // taken away.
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
                UIConfig.Popup<Faulty>(PopupGroup.Rewards, parts: bothParts),
                UIConfig.Popup<FaultyOnceOpen>(PopupGroup.Rewards, parts: bothParts),
            ],
        };
        new UIController(config).Assemble().Node.MakePersistent();
        // Counts as the first opening of Tabs, so scripts start with Openings at 1.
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

        /// <summary>
        /// A part that stays up across a change of screen does not pass here, so its count stands
        /// still.
        /// </summary>
        protected override void OnShowAnimationStarted() => Openings++;
    }

    /// <summary>Throws as its opening starts.</summary>
    public sealed class Faulty : PopupUI
    {
        public const string Fault = "The popup has nothing to show";

        protected override void OnShowAnimationStarted() => throw new InvalidOperationException(Fault);
    }

    /// <summary>Throws once its open clip has played.</summary>
    public sealed class FaultyOnceOpen : PopupUI
    {
        protected override Node Build() => Overlay().With(new PanelStyle { OpenAnimation = new Clip("Open").Lasting(ClipSeconds) });

        /// <summary>
        /// Uses the same message as Faulty, so either failure can be recognised by one text.
        /// </summary>
        protected override void OnShowed() => throw new InvalidOperationException(Faulty.Fault);
    }

    public sealed class Slow : PopupUI
    {
        /// <summary>
        /// Clips both ways give a test time to look at the popup, or interrupt it, halfway through.
        /// </summary>
        protected override Node Build() => Overlay().With(new PanelStyle
        {
            OpenAnimation = new Clip("Open").Lasting(ClipSeconds),
            CloseAnimation = new Clip("Close").Lasting(ClipSeconds),
        });
    }
}
