/*
 * Follows the no-ads offer through its ways onto the screen: the menu tile, a direct showing with
 * parameters, and the push after an interstitial. The tests then check what the purchase and the
 * showings leave in storage. Showings are counted per purchase id in ViewedPurchases, and the sum
 * of those counts decides whether the offer may still be pushed. Once no-ads is bought, the tile,
 * the queued offer and a further purchase must all be gone.
 */
using Loomzy.TestHost;
using static Loomzy.Game.Tests.Economy.LiveEvents.LiveEventMoves;
using static Loomzy.Game.Tests.Ui.Features.FeatureMoves;

namespace Loomzy.Game.Tests.Ui.Features;

public sealed class NoAdsPopupTests
{
    [Fact]
    public void BoughtFromTheMenuNoAdsStaysOnAndItsTileGoes()
    {
        using var device = Player(20);
        device.Play(game =>
        {
            game.Click(game.MenuTile("NoAdsTile"));
            var popup = game.WaitFor<NoAdsPopupUI>();
            // The close button is not there yet when the popup has just come up.
            Assert.False(CloseShown(game));
            game.Click<NoAdsPopupUI>("Buy");
            game.Pay();
            game.RunUntil(() => !popup.ActiveSelf);

            Assert.True(game.Save.NoAdsActivated);
            // A showing the player opened from the tile is not counted, unlike a pushed one.
            Assert.Empty(Storages.Get<NoAdsStorage>().Data.ViewedPurchases);
            Assert.DoesNotContain(game.Panel<MainMenuUI>().Node.Subtree().OfType<UiNode>(), node => node.Name == "NoAdsTile" && node.ActiveInTree);
        });
        device.Play(game => Assert.True(Services.Get<PurchasesService>().IsNoAdsActive()));
    }

    [Fact]
    public void TheCloseButtonComesAfterItsDelayAndAPushedShowingIsCounted()
    {
        using var device = Player(20);
        device.Play(game =>
        {
            // The first parameter is the close button's delay in seconds: at 2.8 it is still
            // hidden, and at 3.1 it can be clicked.
            UI.Controller.ShowPopup<NoAdsPopupUI>(parameters: new NoAdsPopupUI.Parameters(3, IncreaseShownCounter: true));
            game.WaitFor<NoAdsPopupUI>();
            game.RunFor(2.8f);
            Assert.False(CloseShown(game));
            game.RunFor(0.3f);
            game.Click<NoAdsPopupUI>("Close");
            Assert.Equal(1, Storages.Get<NoAdsStorage>().Data.ViewedPurchases["no_ads"]);
        });
    }

    [Fact]
    public void TheFirstInterstitialOfARunPushesTheOfferOntoTheMenu()
    {
        using var device = Player(20);
        device.Play(game =>
        {
            // The interstitial has to be allowed first, as the next line requires that it really
            // shows.
            game.AllowInterstitial();
            Assert.True(ReleaseMethods.ShowInterstitial("LevelEnd"));
            game.CloseAd();
            var popup = game.WaitFor<NoAdsPopupUI>();
            // ForceOpen marks a popup the game brought up itself rather than one the player asked
            // for.
            Assert.Equal(PanelUI.PanelOpenType.ForceOpen, popup.Analytic.OpenType);
            game.Step(2);
            Assert.Equal(1, Storages.Get<NoAdsStorage>().Data.ViewedPurchases["no_ads"]);
        });
    }

    // An interstitial in a level queues the offer on the menu, and the player buys no-ads in the shop over that level: back on
    // the menu the queued offer does not come up, and nothing sells no-ads a second time.
    [Fact]
    public void AnOfferQueuedByAnInterstitialDoesNotComeUpOnceNoAdsIsBought()
    {
        using var device = Player(20).GiveBoostersMet().GiveRemoteConfig("""{ "NoAds": { "EnabledInStore": true } }""");
        device.Play(game =>
        {
            // Every popup shown from here on is recorded, so an offer that came up briefly and
            // closed again would still be caught at the end.
            var shown = new List<PopupUI>();
            GameEvents.OnPopupShowed += shown.Add;
            game.CloseQueuedPopups();
            game.StartBoard();
            game.AllowInterstitial();
            Assert.True(ReleaseMethods.ShowInterstitial("LevelFail"));
            game.CloseAd();

            game.Click<WalletCoinsUI>("Coins");
            // The search starts at the shop's no-ads entry, so that a Buy button of another
            // product cannot be picked.
            var buy = game.WaitFor<ShopPopupUI>().Node.GetComponentInChildren<ShopPurchaseNoAds>()!.Node.Subtree().OfType<UiNode>()
                .First(node => node.Name == "Buy" && node.ActiveInTree);
            // The entry may lie outside the visible part of the list, where a click would miss it.
            game.ScrollTo(buy);
            game.Click(buy);
            game.Pay();
            game.RunUntil(() => game.Save.NoAdsActivated, description: "no-ads is bought");
            game.CloseQueuedPopupsUntil<ShopPopupUI>();
            game.Click<ShopPopupUI>("Close");
            game.RunUntil(() => !game.Panel<ShopPopupUI>().ActiveSelf);
            game.WinToTheMenuUntil<SplashUI>();

            Assert.DoesNotContain(shown, popup => popup is NoAdsPopupUI);
            // Starts as true, so the assert passes only if the callback really ran and answered
            // false.
            var taken = true;
            Services.Get<PurchasesService>().MakePurchase(Services.Get<NoAdsService>().GetPurchase(), answer => taken = answer);
            Assert.False(taken);
            // The refusal comes before any payment sheet opens, and the single receipt is that of
            // the shop purchase.
            Assert.Null(game.PaymentSheet);
            Assert.Single(game.Save.Receipts);
        });
    }

    [Fact]
    public void ShowingsThatAddUpPastTheLargestCountHaveReachedTheLimit()
    {
        using var device = Player(20);
        device.GiveStorage<NoAdsStorage>(noAds =>
        {
            // Three counts of 1,000,000,000 make 3,000,000,000, past the int limit of
            // 2,147,483,647. A sum that wrapped round would be negative and look far below the
            // limit, so the service must stop at int.MaxValue.
            foreach (var id in (string[])["no_ads", "noads_sale_1", "noads_sale_2"])
                noAds.Data.ViewedPurchases[id] = 1_000_000_000;
        });
        device.Play(game =>
        {
            game.AllowInterstitial();
            Assert.True(ReleaseMethods.ShowInterstitial("LevelEnd"));
            game.CloseAd();
            // A second is left for the offer to appear, so that its absence means something.
            game.RunFor(1);
            Assert.Equal(int.MaxValue, Services.Get<NoAdsService>().PopUpAppearedAmount);
            Assert.False(game.Panel<NoAdsPopupUI>().IsShowed());
        });
    }

    /// <summary>
    /// ActiveInTree also takes in the parents, so this is false both while the button waits and
    /// while the whole popup is hidden.
    /// </summary>
    private static bool CloseShown(GameDriver game) =>
        game.Panel<NoAdsPopupUI>().Node.Subtree().OfType<UiNode>().Any(node => node.Name == "Close" && node.ActiveInTree);
}
