/*
 * Exercises purchases and what hangs on them: packs, the shipped catalogue, the piggy bank, the
 * lucky wheel and the no-ads offer. A purchase takes two steps, MakePurchase to open the payment
 * sheet and Pay to settle it, and nothing is granted in between. Tests that need progress to
 * survive a restart split it over several Play calls on one device, while remote config given
 * beforehand fixes the numbers they count with.
 */
using Loomzy.TestHost;
using static Loomzy.Game.Tests.Economy.EconomyMoves;

namespace Loomzy.Game.Tests.Economy;

public sealed class ShopTests
{
    [Fact]
    public void TakingAPackWithNoPopupOpenGrantsItOncePaidThenReportsIt()
    {
        using var device = DeviceAt(LateLevel).GiveSave(save => save.Coins = 0);
        device.Play(game =>
        {
            // The menu greets a late player with popups of its own: close them, so that the purchase comes from no popup.
            for (var shown = 0; shown < 10 && UI.Controller.GetCurrentPopup() is not null; shown++)
            {
                UI.Controller.HideCurrentPopup();
                game.RunFor(1);
            }
            var pack = new PurchasesConfig.PurchasePack
            {
                RewardDatas = [RewardData.Of(WalletType.Coins, 500), RewardData.Of(WalletType.BoosterMagnet, 2)],
            };
            // The store sells only what it lists, so the pack takes the id of a listed one.
            pack.SetPurchaseId("pack_pouch");
            // One list collects the save, the callback and the completion event, so their order
            // can be checked as well as their number. A null pack answers False at once; the real
            // one adds nothing until it is paid. The save must come before the buyer is told True.
            var steps = new List<string>();
            Storages.OnForceSave += _ => steps.Add("saved");
            GameEvents.OnPurchaseCompleted += entry => steps.Add(entry.PurchaseID);

            Shop.MakePurchase(null, taken => steps.Add($"{taken}"));
            Shop.MakePurchase(pack, taken => steps.Add($"{taken}"));
            Assert.Equal(["False"], steps);
            game.Pay();

            Assert.Equal(["False", "saved", "True", "loomzy.pack_pouch"], steps);
            Assert.Equal([(500, 0, "ShopPurchase")], game.CoinChanges("soft_income"));
            Assert.Equal((2, 1), (Boosters.Count(BoosterType.Magnet), Shop.BoughtCount(pack)));
            // Single also shows that the call with a null pack was not tracked as an attempt.
            var attempt = Assert.Single(game.Tracked("iap_attempt"));
            Assert.Equal((0, ""), ((int)attempt["Param1"]!, (string?)attempt["Extra1"]));
        });
        device.Play(_ => Assert.True(PurchasesUtils.IsPayer()));
    }

    [Fact]
    public void TheShippedCatalogueAndBalanceAreWhole() => Device.PlayOnce(game =>
    {
        var products = PurchasesUtils.GetAllProducts();
        Assert.Distinct(products.Select(product => product.PurchaseID));
        var paid = 0;
        foreach (var product in products)
        {
            Assert.True(Shop.TryGetPrice(product.PurchaseID, out var _));
            // Prices are listed under the prefixed id alone, so the short form must find none.
            Assert.False(Shop.TryGetPrice(product.PurchaseIDWithoutPrefix, out var _));
            // What a season or an offer sells opens no sheet while none of them runs, nor no-ads once it is held.
            var onSale = Shop.IsOnSale(product);
            // Whether the product is on sale was read before this call, because buying can change
            // the answer, as it does for no-ads.
            Shop.MakePurchase(product);
            if (onSale)
            {
                game.Pay();
                paid++;
            }
            else
            {
                Assert.Null(game.PaymentSheet);
            }
        }
        Assert.Equal(paid, game.Save.Receipts.Count);
        // Without this, a catalogue with nothing on sale would pass the line above as 0 equal to
        // 0.
        Assert.NotEmpty(game.Save.Receipts);

        Assert.Equal(Remote.Other.PiggyMaxCoinsCount.Length, Configs.Get<PurchasesConfig>().PiggyBankBreakPurchases.Length);
        Assert.All(
            Remote.Lives.PlayOnParamsPayer.Concat(Remote.Lives.PlayOnParamsNotPayer),
            revive => Assert.True(revive is { SideDeckCoilsByAds: > 0, SideDeckCoilsByCoins: > 0 }));
        Assert.All(
            [false, true],
            gold => Assert.Equal(8, Services.Get<LuckyWheelService>().GetWheelRewards(gold).Count(prize => prize.ChancePower > 0)));
    });

    [Fact]
    public void AFullPiggyBankGrowsAtTheNextWinUntilItsLastStage()
    {
        using var device = DeviceAt(LateLevel).GiveRemoteConfig("""{ "Other": { "PiggyMaxCoinsCount": [150, 300] } }""");
        device.Play(game =>
        {
            var piggy = Services.Get<PiggyBankService>();
            Configs.Get<PiggyBankConfig>().WinAmount = 100;
            // Each win adds 100. The second would make 200 but is capped at 150, the third moves
            // to stage 1 and reaches 250, and the fourth is capped at 300. The fifth adds nothing,
            // and the last flag is false again: it marks the win that fills the bank, not a bank
            // that is already full.
            foreach (var expected in new[] { (100, 0, false), (150, 0, true), (250, 1, false), (300, 1, true), (300, 1, false) })
            {
                game.PlayAndWin();
                Assert.Equal(expected, (piggy.GetPiggyBankCoinsCount(), piggy.GetCurrentBankStage(), piggy.IsFullInThisSession()));
            }

            // The reset runs in the purchase callback, so only once paid. Stage 1 sells the second
            // break product, and the reset returns the bank to the first stage's limit of 150.
            piggy.BreakPiggy(_ => piggy.ResetBank());
            game.Pay();
            Assert.Equal(["loomzy.piggy_bank_2"], game.Save.Receipts);
            Assert.Equal((0, 150), (Wallet.GetWallet(WalletType.PiggyBankCoins), piggy.GetPiggyBankMaxCoinsCount()));
        });
    }

    /// <summary>
    /// Two wins are played in each case. They count when the wheel's level is already reached, but
    /// not when it lies ten levels ahead, nor when it is -1.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(LateLevel + 10, 0)]
    [InlineData(-1, 0)]
    public void WinsCountTowardTheWheelOnlyFromItsLevel(int wheelLevel, int counted)
    {
        using var device = DeviceAt(LateLevel).GiveRemoteConfig(
            $$"""{ "LuckyWheel": { "LuckyWheelAvailableOnLevel": {{wheelLevel}}, "LuckyWheelWinsToRoll": [3, 5] } }""");
        device.Play(game => game.PlayAndWin(2));
        device.Play(_ =>
        {
            var wheel = Services.Get<LuckyWheelService>();
            Assert.Equal((counted, 3), (Wallet.GetWallet(WalletType.LuckyWheelWins), wheel.GetTargetWheelWinsCount()));
            // Two showings leave the win count at 0 and the target at 5, the last entry: the
            // second neither runs past the list nor wraps round to 3.
            wheel.LuckyWheelShowed();
            wheel.LuckyWheelShowed();
            Assert.Equal((0, 5), (wheel.GetWheelWinsCount(), wheel.GetTargetWheelWinsCount()));
        });
    }

    [Fact]
    public void NoAdsGetsCheaperOneShownTierAtATimeAndIsNotOfferedOnceTaken()
    {
        using var device = DeviceAt(120);
        // Each tier gets a session of its own: a visit committed in one makes the next tier the
        // offer in the following session.
        foreach (var tier in new[] { "no_ads", "noads_sale_1", "noads_sale_2" })
        {
            device.Play(_ =>
            {
                Assert.Equal(tier, NoAds.GetPurchase()!.PurchaseIDWithoutPrefix);
                NoAds.CommitOfferVisited(tier);
            });
        }

        device.Play(game =>
        {
            Assert.True(NoAds.IsEnabledInMainMenu() && NoAds.IsEnabledInSettings() && NoAds.IsEnabledInShop());
            Shop.MakePurchase(NoAds.GetPurchase());
            game.Pay();
            Assert.False(NoAds.IsEnabledInMainMenu() || NoAds.IsEnabledInSettings() || NoAds.IsEnabledInShop());
        });
    }

    [Fact]
    public void TheNoAdsPopupIsDueAfterTheFirstInterstitialAndEveryThirdFromThere()
    {
        using var device = DeviceAt(LateLevel);
        device.Play(game =>
        {
            Assert.False(NoAds.IsPopupAvailable());
            // Due after the first ad and again after the fourth, three later. The answer is read
            // while the ad is still open, and each ad must be allowed before it can be shown.
            foreach (var isDue in new[] { true, false, false, true })
            {
                game.AllowInterstitial();
                Assert.True(ReleaseMethods.ShowInterstitial("nextLevel"));
                Assert.Equal(isDue, NoAds.IsPopupAvailable());
                game.CloseAd();
            }
        });
    }

    /// <summary>
    /// Looked up on each use, so a test spanning several Play calls does not hold on to a service
    /// from an earlier session.
    /// </summary>
    private static NoAdsService NoAds => Services.Get<NoAdsService>();
}
