using Loomzy.TestHost;
using static Loomzy.Game.Tests.Economy.LiveEvents.LiveEventMoves;

namespace Loomzy.Game.Tests.Economy.LiveEvents;

/// <summary>What a popup sells once its moment has passed: the season or the offer that sold it is over, or the player holds it.</summary>
public sealed class OffSaleTests
{
    private const string PassProduct = "loomzy.season_pass";

    // A store's sheet left up as what it sells ends: the season's golden pass from each place that sells it, an offer's pack,
    // and a priced step of the chain. The sheet closes by itself and nothing is paid, so the wallet and its counter agree on
    // what the player has.
    [Theory]
    [InlineData("PassOffer")]
    [InlineData("LivesPopup")]
    [InlineData("Shop")]
    [InlineData("Offer")]
    [InlineData("Chain")]
    public void ASheetWhoseProductEndsWhileItIsUpClosesWithNothingPaid(string seller)
    {
        using var device = EventsDevice().GiveSave(save => save.Coins = 0);
        device.Play(game =>
        {
            var left = OpenSheet(game, seller);
            game.RunUntil(() => game.PaymentSheet is not null, description: "the payment sheet is up");
            game.JumpClock(TimeSpan.FromSeconds(left + 1));
            game.RunFor(2);
            Assert.Null(game.PaymentSheet);
            game.PayIfAsked();
            game.RunFor(3);

            Assert.Empty(game.Save.Receipts);
            Assert.False(Pass.IsPurchased);
            Assert.Equal((0, "0"), (game.Save.Coins, CoinsText(game)));
            Assert.Single(game.Tracked("purchase_withdrawn"));
        });
    }

    // A season that ends while the shop is up, with no sheet asked for, takes its pass off the shelf at once.
    [Fact]
    public void TheShopUpAsTheSeasonEndsNoLongerOffersThePass()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            game.ServeShipped();
            game.CloseQueuedPopups();
            game.Click<WalletCoinsUI>("Coins");
            var pass = game.WaitFor<ShopPopupUI>().Node.GetComponentInChildren<ShopPurchasePass>()!.Node;
            game.RunFor(1);
            Assert.True(pass.ActiveInTree);

            game.JumpClock(TimeSpan.FromSeconds(Pass.RemainingTime + 1));
            game.RunFor(2);

            Assert.True(game.Panel<ShopPopupUI>().IsShowed());
            Assert.False(pass.ActiveInTree);
        });
    }

    // The load of a level queues the pass's offer and the chain on the menu, for a player who has had the season's tour. The
    // pass bought in the shop over that level, or the season and the chain ended before the player is back, neither is offered
    // when the menu's turn comes for what has gone.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AQueuedPassOfferOrChainDoesNotComeUpOnceBoughtOrOver(bool bought)
    {
        using var device = EventsDevice().GiveSave(save => (save.Coins, save.Tutorials) = (0, [.. save.Tutorials, "BATTLEPASS"]));
        device.Play(game =>
        {
            var shown = new List<PopupUI>();
            GameEvents.OnPopupShowed += shown.Add;
            game.ServeShipped();
            game.CloseQueuedPopups();
            game.StartBoard();
            if (bought)
            {
                game.Click<WalletCoinsUI>("Coins");
                ClickBuy(game, game.WaitFor<ShopPopupUI>().Node.GetComponentInChildren<ShopPurchasePass>()!.Node);
                game.Pay();
                game.RunFor(2);
                game.Click<BattlePassPurchasedPopupUI>("Close");
                game.RunUntil(() => !game.Panel<BattlePassPurchasedPopupUI>().ActiveSelf);
                game.Click<ShopPopupUI>("Close");
                game.RunUntil(() => !game.Panel<ShopPopupUI>().ActiveSelf);
                Assert.True(Pass.IsPurchased);
            }
            else
            {
                game.JumpClock(TimeSpan.FromSeconds(Math.Max(Pass.RemainingTime, Chain.GetRemainingTime()) + 1));
                game.RunFor(2);
                Assert.False(Pass.IsActive || Chain.IsOfferAvailable());
            }

            game.WinToTheMenuUntil<BattlePassOfferPopupUI>();

            Assert.DoesNotContain(shown, popup => popup is BattlePassOfferPopupUI || (!bought && popup is ProgressionRewardsPopupUI));
            Assert.Equal(bought ? [PassProduct] : [], game.Save.Receipts);
        });
    }

    /// <summary>Puts up the store's sheet of what that seller sells, and says how many seconds are left of what sells it.</summary>
    private static long OpenSheet(GameDriver game, string seller)
    {
        if (seller == "Chain")
            game.ServeChainOf("""[ { "PurchaseIndex": 1, "Rewards": [ { "WalletType": 1, "Count": 1200 } ] } ]""");
        else
            game.ServeShipped();
        game.CloseQueuedPopups();
        switch (seller)
        {
            case "PassOffer":
                game.Click<MainMenuUI>("BattlePass");
                game.CloseQueuedPopupsUntil<BattlePassUI>();
                game.Click<BattlePassUI>("Activate");
                game.Click<BattlePassOfferPopupUI>("Purchase");
                return Pass.RemainingTime;
            case "LivesPopup":
                game.Click<WalletHeartsUI>("Hearts");
                game.RunFor(1);
                game.Click<LivesPopupUI>("Buy");
                return Pass.RemainingTime;
            case "Shop":
                game.Click<WalletCoinsUI>("Coins");
                ClickBuy(game, game.WaitFor<ShopPopupUI>().Node.GetComponentInChildren<ShopPurchasePass>()!.Node);
                return Pass.RemainingTime;
            case "Offer":
                game.Click<MainMenuUI>("Offer");
                ClickBuy(game, game.WaitFor<OfferPopupUI>().Node);
                return Assert.Single(Offers.GetActiveOffers()).GetExpireTime() - TimesHelper.TotalSecondsNow();
            default:
                game.Click<MainMenuUI>("Chain");
                game.RunFor(1);
                game.Click(game.CurrentChainClaim());
                return Chain.GetRemainingTime();
        }
    }

    /// <summary>Taps the buy button of what the node shows, scrolled into view if it is in a list.</summary>
    private static void ClickBuy(GameDriver game, Node item)
    {
        game.RunFor(1);
        var buy = item.Subtree().OfType<UiNode>().First(node => node.Name == "Buy" && node.ActiveInTree);
        if (!EngineDriver.CanReach(buy))
            game.ScrollTo(buy);
        game.Click(buy);
    }

    private static string CoinsText(GameDriver game) =>
        game.Panel<WalletCoinsUI>().Node.Subtree().OfType<UiText>().First(text => text.ActiveInTree).Text;
}
