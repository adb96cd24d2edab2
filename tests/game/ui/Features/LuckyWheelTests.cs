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
            ServicesEvents.Victory();
            SpinPaysOnce(game, "Spin");
            game.RunUntil(() => !game.Panel<LuckyWheelPopupUI>().ActiveSelf);
            Assert.Equal((0, 1), (game.Save.LuckyWheelWins, game.Save.LuckyWheelIndex));
            won.AddRange(Prizes.Select(Kept));
        });
        device.Play(game =>
        {
            Assert.Equal(won, Prizes.Select(Kept));
            Assert.False(game.Panel<LuckyWheelPopupUI>().IsShowed());
        });
    }

    // The win that reaches the target, with the game closed on its victory before the menu could offer the spin.
    [Fact]
    public void ASpinWonOnAVictoryTheGameClosedOnIsOfferedAtTheNextStart()
    {
        using var device = Player(20, save => save.LuckyWheelWins = 2).GiveBoostersMet();
        device.Play(game =>
        {
            game.StartBoard();
            game.WinLevel();
            game.WaitFor<VictoryUI>();
        });
        device.Play(game =>
        {
            game.WaitFor<LuckyWheelPopupUI>();
            SpinPaysOnce(game, "Spin");
            Assert.Equal((0, 1), (game.Save.LuckyWheelWins, game.Save.LuckyWheelIndex));
        });
    }

    // Targets of 3, then 4, then 5 wins: the wheel tells the wins its own spin took, and once it is spun the tile counts
    // toward the next target.
    [Theory]
    [InlineData(0, 3, 4)]
    [InlineData(1, 4, 5)]
    [InlineData(4, 5, 5)]
    public void TheWheelTellsTheWinsItsSpinTookAndTheTileThenCountsTowardTheNext(int spun, int target, int next)
    {
        using var device = Player(20, save => (save.LuckyWheelWins, save.LuckyWheelIndex) = (10, spun))
            .GiveRemoteConfig("""{ "LuckyWheel": { "LuckyWheelGoldAvailableOnSpin": 99 } }""");
        device.Play(game =>
        {
            game.PutAwayPopups();
            ServicesEvents.Victory();
            game.WaitFor<LuckyWheelPopupUI>();
            Assert.Contains(Texts.Get("wheel.levels", target), ShownTexts(game.Panel<LuckyWheelPopupUI>().Node));

            game.Click<LuckyWheelPopupUI>("Spin");
            game.WaitFor<RewardPopupUI>();
            game.TakeRewards();
            game.RunUntil(() => !game.Panel<LuckyWheelPopupUI>().ActiveSelf);
            Assert.Contains($"0/{next}", ShownTexts(game.MenuTile("LuckyWheelTile")));
        });

        static IEnumerable<string> ShownTexts(Node node) =>
            node.Subtree().OfType<UiText>().Where(text => text.ActiveInTree).Select(text => text.Text);
    }

    [Fact]
    public void TheGoldWheelFollowsTheFreeSpinAndIsTakenOnlyWhenBought()
    {
        using var device = Player(20, save => (save.LuckyWheelWins, save.LuckyWheelIndex) = (10, 3));
        var won = new List<long>();
        device.Play(game =>
        {
            UI.Controller.ShowPopup<LuckyWheelPopupUI>();
            SpinPaysOnce(game, "Spin");
            SpinPaysOnce(game, "GoldSpin", isPaid: true);
            game.RunUntil(() => !game.Panel<LuckyWheelPopupUI>().ActiveSelf);
            Assert.Equal(5, game.Save.LuckyWheelIndex);
            Assert.Contains(Services.Get<LuckyWheelService>().GetGoldSpinPurchase().PurchaseID, game.Save.Receipts);
            won.AddRange(Prizes.Select(Kept));
        });
        device.Play(game =>
        {
            Assert.Equal(won, Prizes.Select(Kept));
            Assert.Equal(5, game.Save.LuckyWheelIndex);
        });
    }

    // The wheel at rest, then stopped on its prize: every count on it reads level, from left to right.
    [Fact]
    public void EveryPrizeReadsTheRightWayUpAtRestAndWhereTheWheelStops()
    {
        using var device = Player(20, save => (save.LuckyWheelWins, save.LuckyWheelIndex) = (10, 0));
        device.Play(game =>
        {
            var popup = UI.Controller.ShowPopup<LuckyWheelPopupUI>();
            game.RunFor(0.6f);
            AssertLevel(popup.Node);
            game.Click<LuckyWheelPopupUI>("Spin");
            game.WaitFor<RewardPopupUI>();
            AssertLevel(popup.Node);
        });

        static void AssertLevel(Node popup)
        {
            var prizes = popup.GetComponentsInChildren<LuckyWheelSegment>().SelectMany(segment => segment.Node.Subtree().OfType<UiText>());
            foreach (var count in prizes.Where(text => text.ActiveInTree && text.Text != ""))
            {
                var across = Vector2.Normalize(count.ToScreen(Vector2.UnitX) - count.ToScreen(Vector2.Zero));
                Assert.True(across.X > 0.999f, $"\"{count.Text}\" runs along ({across.X:0.##}, {across.Y:0.##})");
            }
        }
    }

    /// <summary>Spins with that button, paying for the spin if it is sold, and checks that exactly the prize shown reached the wallet, once.</summary>
    private static void SpinPaysOnce(GameDriver game, string button, bool isPaid = false)
    {
        var before = Prizes.Select(Kept).ToArray();
        game.Click<LuckyWheelPopupUI>(button);
        if (isPaid)
            game.Pay();
        game.WaitFor<RewardPopupUI>();
        var prize = game.Panel<RewardPopupUI>().Node.GetComponentsInChildren<RewardDataInstance>().Single().Data;
        game.TakeRewards();

        var after = Prizes.Select(Kept).ToArray();
        var changed = Assert.Single(Enumerable.Range(0, Prizes.Length), i => after[i] != before[i]);
        Assert.Equal(prize.WalletType, Prizes[changed]);
        if (prize.WalletType != WalletType.InfiniteLivesSeconds)
            Assert.Equal(prize.Count, after[changed] - before[changed]);
    }

    // What the save holds of each prize; unlimited lives as the moment they end, which does not move with the clock.
    private static long Kept(WalletType type) =>
        type == WalletType.InfiniteLivesSeconds ? Storages.Get<LivesStorage>().Data.InfiniteLivesUntilTime : Balance(type);

    // Every slice holds a quarter of an hour of unlimited lives. The prize is granted as the spin starts, yet the hearts
    // counter tells of it only once the wheel has stopped and it flies in, once its popup closes without flying it, or in the
    // game started again after a kill mid-spin.
    [Theory]
    [InlineData("Taken")]
    [InlineData("Closed")]
    [InlineData("Killed")]
    public void UnlimitedLivesWonOnTheWheelShowOnTheHeartsOnlyOnceTheWheelShowsThem(string end)
    {
        var prize = """{ "WalletType": "InfiniteLivesSeconds", "Count": 900 }""";
        using var device = Player(20, save => save.LuckyWheelWins = 2).GiveRemoteConfig(
            $$"""{ "LuckyWheel": { "LuckyWheelGoldAvailableOnSpin": 99, "LuckyWheelRewards": [{{string.Join(", ", Enumerable.Repeat(prize, 8))}}] } }""");
        if (end == "Killed")
        {
            device.PlayAndKill(game =>
            {
                var full = Spin(game);
                game.RunFor(1);
                Assert.True(Services.Get<LivesService>().IsInfiniteLives());
                Assert.Equal(full, game.TopBarHearts());
            });
        }

        device.Play(game =>
        {
            if (end == "Killed")
            {
                game.PutAwayPopups();
            }
            else
            {
                var full = Spin(game);
                while (!game.Panel<RewardPopupUI>().IsShowed())
                {
                    Assert.Equal(full, game.TopBarHearts());
                    game.Step();
                }
                if (end == "Taken")
                    game.TakeRewards();
                else
                    UI.Controller.HideCurrentPopup();
            }
            game.RunFor(1);
            var (infinite, onHeart, beside) = game.TopBarHearts();
            Assert.Equal((true, "", WithoutDigits(Services.Get<LivesService>().FormatInfiniteLivesTime())), (infinite, onHeart, WithoutDigits(beside)));
        });

        // Full hearts and no unlimited lives, as the spin sets off.
        static (bool, string, string) Spin(GameDriver game)
        {
            game.PutAwayPopups();
            var full = (false, "5", Texts.Get("shared.full"));
            Assert.Equal(full, game.TopBarHearts());
            ServicesEvents.Victory();
            game.WaitFor<LuckyWheelPopupUI>();
            game.Click<LuckyWheelPopupUI>("Spin");
            return full;
        }
    }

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
