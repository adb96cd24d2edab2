/*
 * Checks that the crown on the season pass tile follows the purchase once the menu is shown again,
 * by a trip to the shop tab and back.
 */
using static Loomzy.Game.Tests.Economy.LiveEvents.LiveEventMoves;

namespace Loomzy.Game.Tests.Ui.Menu;

public sealed class SeasonPassCrownTests
{
    [Fact]
    public void The_season_pass_tile_wears_its_crown_from_the_menu_show_after_the_pass_is_bought()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            game.ServeShipped();
            game.CloseQueuedPopups();
            var menu = game.WaitFor<MainMenuUI>();
            var tile = menu.Node.GetComponentsInChildren<BattlePassButton>().Single();
            var crown = tile.Node.Subtree().OfType<UiImage>().Single(image => image.Sprite == Art.Crown);
            Assert.True(Pass.IsActive);
            Assert.False(crown.ActiveSelf);

            // Written straight into the storage, with no purchase flow to tell the tile, so the
            // crown depends on the tile reading the save when the menu next shows.
            Storages.Get<BattlePassStorage>().Data.Save.Purchased = true;
            var tabs = UI.Controller.GetPart<MenuButtonsPanelUI>();
            game.Click(tabs.GetButtonByType(MenuButtonType.Shop)!);
            game.WaitFor<ShopUI>();
            game.Click(tabs.GetButtonByType(MenuButtonType.Menu)!);
            game.WaitFor<MainMenuUI>();
            Assert.True(crown.ActiveSelf);
        });
    }
}
