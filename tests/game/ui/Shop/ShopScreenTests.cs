using Loomzy.TestHost;

namespace Loomzy.Game.Tests.Ui.Shop;

public sealed class ShopScreenTests
{
    private const int Level = 12;

    [Fact]
    public void CoinsBoughtFromTheMenuReachTheWalletOnceAndStayAfterARestart()
    {
        using var device = new Device().GiveSave(save => (save.Level, save.Coins, save.Tutorials) = (Level, 100, ["WINSTREAK_INTRO"]));
        device.Play(game =>
        {
            game.Click<WalletCoinsUI>("Coins");
            game.WaitFor<ShopPopupUI>();
            Assert.True(UI.Controller.IsScreen<ShopUI>());
            Assert.False(game.Panel<ShopPopupUI>().Node.Subtree().OfType<UiNode>().Single(node => node.Name == "Close").ActiveInTree);

            Buy(game, Item<ShopPurchaseCoinReward>(game, "coins_1"));
            game.RunUntil(() => !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf);

            Assert.Equal(350, game.Save.Coins);
            Assert.Equal("350", CoinsText(game));
        });
        device.Play(game => Assert.Equal(350, game.Save.Coins));
    }

    [Fact]
    public void TheStarterPackIsSoldOnceAndItsSectionThenGoes()
    {
        using var device = new Device().GiveSave(save => (save.Level, save.Coins) = (Level, 0));
        device.Play(game =>
        {
            ShopPopupUI.Open();
            var starter = Item<ShopPurchasePack>(game, "starter_pack");
            Buy(game, starter);
            game.RunUntil(() => !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf);

            Assert.Equal(1000, game.Save.Coins);
            Assert.Equal(2, Services.Get<BoostersService>().Count(BoosterType.Magnet));
            Assert.False(starter.Node.ActiveInTree);
        });
        device.Play(game =>
        {
            ShopPopupUI.Open();
            game.Step(2);
            Assert.DoesNotContain(Items<ShopPurchasePack>(game), pack => pack.Purchase?.PurchaseIDWithoutPrefix == "starter_pack");
            Assert.Equal(1000, game.Save.Coins);
        });
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void TheNoAdsEntryIsShownOnlyWhenTheShopMayOfferIt(bool enabledInStore, bool noAdsOwned, bool shown)
    {
        using var device = new Device()
            .GiveSave(save => (save.Level, save.NoAdsActivated) = (Level, noAdsOwned))
            .GiveRemoteConfig($$"""{ "NoAds": { "EnabledInStore": {{(enabledInStore ? "true" : "false")}} } }""");
        device.Play(game =>
        {
            ShopPopupUI.Open();
            game.Step(2);
            Assert.Equal(shown, game.Panel<ShopPopupUI>().Node.GetComponentsInChildren<ShopPurchaseNoAds>().Single().Node.ActiveInTree);
        });
    }

    [Fact]
    public void OverALevelTheShopHasAClose() => Device.PlayOnce(game =>
    {
        game.StartBoard();
        game.Click<WalletCoinsUI>("Coins");
        game.Click<ShopPopupUI>("Close");
        game.RunUntil(() => !game.Panel<ShopPopupUI>().ActiveSelf);
        Assert.True(UI.Controller.IsScreen<GameUI>());
    });

    [Fact]
    public void TheDailyGiftIsClaimedOnceAndThenCountsDown()
    {
        using var device = new Device().GiveSave(save => (save.Level, save.Coins) = (Level, 0));
        device.Play(game =>
        {
            ShopPopupUI.Open();
            game.Click<ShopPopupUI>("Claim");
            game.Click<RewardPopupUI>("Continue");
            game.RunUntil(() => !game.Panel<RewardPopupUI>().ActiveSelf && !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf);

            Assert.Equal(50, game.Save.Coins);
            Assert.Equal(1, game.Save.DailyGiftIndex);
            Assert.False(Services.Get<PurchasesService>().IsGiftAvailable());
        });
        device.Play(game =>
        {
            ShopPopupUI.Open();
            game.Step(2);
            var gift = game.Panel<ShopPopupUI>().Node.GetComponentInChildren<DailyGift>()!;
            Assert.False(gift.Node.Subtree().OfType<UiNode>().Single(node => node.Name == "Claim").ActiveInTree);
            Assert.Contains("19h 59m", string.Concat(gift.Node.Subtree().OfType<UiText>().Select(text => text.Text)));
            Assert.Equal(50, game.Save.Coins);
        });
    }

    private static IEnumerable<T> Items<T>(GameDriver game) where T : ShopPurchaseItem =>
        game.Panel<ShopPopupUI>().Node.GetComponentsInChildren<T>().Where(item => item.Node.ActiveInTree);

    private static T Item<T>(GameDriver game, string id) where T : ShopPurchaseItem
    {
        game.WaitFor<ShopPopupUI>();
        game.Step(2);
        return Items<T>(game).Single(item => item.Purchase?.PurchaseIDWithoutPrefix == id);
    }

    private static void Buy(GameDriver game, ShopPurchaseItem item)
    {
        var buy = item.Node.Subtree().OfType<UiNode>().First(node => node.Name == "Buy");
        game.ScrollTo(buy);
        game.Click(buy);
    }

    private static string CoinsText(GameDriver game) =>
        game.Panel<WalletCoinsUI>().Node.Subtree().OfType<UiText>().First(text => text.ActiveInTree).Text;
}
