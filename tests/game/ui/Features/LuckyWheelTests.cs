using Loomzy.TestHost;
using static Loomzy.Game.Tests.Ui.Features.FeatureMoves;

namespace Loomzy.Game.Tests.Ui.Features;

public sealed class LuckyWheelTests
{
    private static readonly WalletType[] Prizes =
    [
        WalletType.Coins, WalletType.BoosterRollback, WalletType.BoosterSideDeck, WalletType.BoosterShuffle,
        WalletType.BoosterMagnet, WalletType.InfiniteLivesSeconds,
    ];

    [Fact]
    public void TheWinThatReachesTheTargetQueuesTheWheelWhoseSpinPaysOnce()
    {
        using var device = Player(20, save => save.LuckyWheelWins = 2);
        var won = new List<long>();
        device.Play(game =>
        {
            var before = Prizes.Select(Kept).ToArray();
            ServicesEvents.Victory();
            game.Click<LuckyWheelPopupUI>("Spin");
            game.WaitFor<RewardPopupUI>();
            var prize = game.Panel<RewardPopupUI>().Node.GetComponentsInChildren<RewardDataInstance>().Single().Data;
            game.TakeRewards();
            game.RunUntil(() => !game.Panel<LuckyWheelPopupUI>().ActiveSelf);

            var after = Prizes.Select(Kept).ToArray();
            var changed = Assert.Single(Enumerable.Range(0, Prizes.Length), i => after[i] != before[i]);
            Assert.Equal(prize.WalletType, Prizes[changed]);
            if (prize.WalletType != WalletType.InfiniteLivesSeconds)
                Assert.Equal(prize.Count, after[changed] - before[changed]);
            Assert.Equal((0, 1), (game.Save.LuckyWheelWins, game.Save.LuckyWheelIndex));
            won.AddRange(after);
        });
        device.Play(game =>
        {
            Assert.Equal(won, Prizes.Select(Kept));
            Assert.False(game.Panel<LuckyWheelPopupUI>().IsShowed());
        });
    }

    [Fact]
    public void TheGoldWheelFollowsTheFreeSpinAndIsTakenOnlyWhenBought()
    {
        using var device = Player(20, save => (save.LuckyWheelWins, save.LuckyWheelIndex) = (10, 3));
        device.Play(game =>
        {
            UI.Controller.ShowPopup<LuckyWheelPopupUI>();
            game.Click<LuckyWheelPopupUI>("Spin");
            game.TakeRewards();
            game.Click<LuckyWheelPopupUI>("GoldSpin");
            game.TakeRewards();
            game.RunUntil(() => !game.Panel<LuckyWheelPopupUI>().ActiveSelf);
            Assert.Equal(5, game.Save.LuckyWheelIndex);
            Assert.Contains(Services.Get<LuckyWheelService>().GetGoldSpinPurchase().PurchaseID, game.Save.Receipts);
        });
    }

    // What the save holds of each prize; unlimited lives as the moment they end, which does not move with the clock.
    private static long Kept(WalletType type) =>
        type == WalletType.InfiniteLivesSeconds ? Storages.Get<LivesStorage>().Data.InfiniteLivesUntilTime : Balance(type);

    [Theory]
    [InlineData(150, 2)]
    [InlineData(40, 0)]
    public void ACoinPrizeShowsTheFirstPictureThatHoldsItsAmount(int coins, int picture)
    {
        var segment = new LuckyWheelSegment(0)
        {
            Settings = [new(50, Art.Coin), new(100, Art.Coins), new(500, Art.CoinBag)],
        };
        Assert.Same(segment.Settings[picture].Sprite, segment.GetCoinsSprite(coins));
    }
}
