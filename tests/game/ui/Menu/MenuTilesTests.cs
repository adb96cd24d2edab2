/*
 * Checks two tiles of the main menu: the video meter's countdown and the no-ads offer with its
 * sale badge. Both tests start from a player at a given level and look nodes up by name, so
 * renaming a tile or its badge breaks them.
 */
using Loomzy.TestHost;
using static Loomzy.Game.Tests.Ui.Features.FeatureMoves;

namespace Loomzy.Game.Tests.Ui.Menu;

public sealed class MenuTilesTests
{
    /// <summary>From here the no-ads offer drops to its first sale price once its full price has been shown.</summary>
    private const int SaleLevel = 30;

    [Fact]
    public void The_video_meter_tile_tells_hours_and_minutes_of_the_day_and_no_time_once_it_is_up()
    {
        using var device = Player(20);
        device.Play(game =>
        {
            var menu = game.WaitFor<MainMenuUI>();
            // The tile is forced into view, since ActiveInTree is false under a hidden parent and
            // would hide what the caption does.
            menu.ShowVideoMeterButton(true);
            var caption = game.MenuTile("VideoMeterTile").Subtree().OfType<UiText>().Single();
            (long Seconds, string? Shown)[] cases = [(3 * 3600 + 5 * 60, "3h 05m"), (25 * 3600, "1h 00m"), (0, null)];
            // Whole days are dropped, so 25 hours read "1h 00m"; minutes are padded, so 11100
            // seconds read "3h 05m"; at zero the caption is hidden, which counts as null.
            Assert.All(cases, expected =>
            {
                menu.SetVideoMeterTime(expected.Seconds);
                Assert.Equal(expected.Shown, caption.ActiveInTree ? caption.Text : null);
            });
        });
    }

    [Fact]
    public void The_offer_closed_over_the_menu_moves_on_to_its_sale_price_and_the_tile_wears_the_badge()
    {
        using var device = Player(SaleLevel);
        device.Play(game =>
        {
            game.WaitFor<MainMenuUI>();
            Assert.False(Sale(game).ActiveInTree);

            // Pushed onto the menu, as after an interstitial: the showing counts, and the next tier is the sale.
            UI.Controller.ShowPopup<NoAdsPopupUI>(parameters: new NoAdsPopupUI.Parameters(0, IncreaseShownCounter: true));
            game.WaitFor<NoAdsPopupUI>();
            game.Step(2);
            game.Click<NoAdsPopupUI>("Close");
            game.RunUntil(() => !game.Panel<NoAdsPopupUI>().ActiveSelf);
            Assert.True(game.MenuTile("NoAdsTile").ActiveInTree);
            Assert.True(Sale(game).ActiveInTree);
        });

        // Searches hidden nodes too, so the badge can be asked for before it shows.
        static UiNode Sale(GameDriver game) =>
            game.Panel<MainMenuUI>().Node.Subtree().OfType<UiNode>().First(node => node.Name == "Sale");
    }
}
