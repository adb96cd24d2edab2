/*
 * Photographs the shop as a menu screen and as a popup over a level, and the main menu's wallet
 * bars. Saves are given before the boot, and the scripts then open the shop or change the lives
 * while the game runs.
 */
using Loomzy.TestHost;

namespace Loomzy.Tools;

internal sealed class ShopShots : IShots
{
    public static void Shop(Studio studio)
    {
        studio.Device.GiveSave(save => (save.Level, save.Coins) = (12, 1240)).GiveSave(Homes.LivedIn);
        studio.Play(game =>
        {
            ShopUI.Select();
            studio.Shoot<ShopUI>(game, settleSeconds: 0.6f);
            var list = game.Panel<ShopPopupUI>().Node.GetComponentsInChildren<ScrollView>().First();
            foreach (var (progress, state) in new[] { (0.33f, "packs"), (0.66f, "coins"), (1f, "boosters") })
            {
                // Progress is the scrolled fraction, with 1 as the end of the list.
                list.Progress = progress;
                studio.Shoot<ShopPopupUI>(game, state);
            }
        });
    }

    public static void OverALevel(Studio studio) => studio.Play(game =>
    {
        game.StartBoard();
        ShopPopupUI.Open();
        studio.Shoot<ShopPopupUI>(game, settleSeconds: 0.6f);
    });

    public static void WalletBars(Studio studio)
    {
        // The intro and the rating request are saved as already shown, so that they do not open
        // over the menu.
        studio.Device.GiveSave(save => (save.Level, save.Coins, save.Tutorials, save.RateUsShown) = (12, 1240, ["WINSTREAK_INTRO"], true)).GiveSave(Homes.LivedIn);
        studio.Play(game =>
        {
            studio.Shoot<MainMenuUI>(game, "wallet");
            Services.Get<LivesService>().AddInfiniteLivesTime(5400);
            studio.Shoot<MainMenuUI>(game, "infinite-lives");
        });
    }
}
