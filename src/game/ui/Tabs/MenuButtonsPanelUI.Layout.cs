/*
 * Builds the bar from three tabs, left to right, on a strip of felt that runs past the sides and
 * the foot of the bar. The panel's creation code finds the tabs in this tree and indexes Shop and
 * Menu by type, so it throws if either is missing.
 */
namespace Zelvo.UI;

partial class MenuButtonsPanelUI
{
    /// <summary>
    /// Lower than the tabs: Room adds half the difference, (200 - 190) / 2 = 5, and then
    /// SelectedRise.
    /// </summary>
    private const float BarHeight = 190;

    /// <summary>The room the tab bar takes at the foot of the screen, with the selected tab standing up out of it.</summary>
    public const float Room = BarHeight + (MenuPanelButton.Height - BarHeight) / 2 + MenuPanelButton.SelectedRise;

    protected override Node Build() =>
        Overlay(
            Stack(
                    Kit.Patch(new Felt(Palette.Table.Lighten(0.08f), Palette.Table.Shade(0.1f)) { Radius = 0, StitchInset = 16 })
                        .Stretch(-Space.Large, 0, -Space.Large, -Space.Large),
                    Row(
                        0,
                        Part(new MenuPanelButton(MenuButtonType.Shop, Art.Shop, Texts.Get("menu.tab.shop"))),
                        Part(new MenuPanelButton(MenuButtonType.Menu, Art.Home, Texts.Get("menu.tab.home"))),
                        Part(new MenuPanelButton(MenuButtonType.Leaderboards, Art.Trophy, Texts.Get("menu.tab.leaderboards")))))
                .Size(Screen.Width, BarHeight)
                .At(Anchor.Bottom, 0, 0)
                .Pivot(Anchor.Bottom)
                .CatchHits());
}
