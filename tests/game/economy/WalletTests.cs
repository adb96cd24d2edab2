/*
 * Follows currencies, boosters and rewards from being earned to being spent, stored and reported.
 * Wallet holds the balances and hands some reward types on to other services, while Boosters keeps
 * a saved count and a count for the current level. The tests change them directly or by winning a
 * level, then compare the balance, the events raised for listeners and the tracked analytics.
 * Tests that open a second session on the same device check what was stored, and tracked events
 * from the first session can still be read there.
 */
using Loomzy.TestHost;
using static Loomzy.Game.Tests.Economy.EconomyMoves;

namespace Loomzy.Game.Tests.Economy;

public sealed class WalletTests
{
    [Fact]
    public void StartCoinsAreGrantedOnce()
    {
        using var device = new Device();
        // Spending exactly the starting amount works only if it was granted in full, and leaves 0,
        // so a second grant would show up in the next session's balance.
        device.Play(_ => Assert.True(Wallet.TryBuy(WalletType.Coins, Configs.Get<GameConfig>().StartCoinsCount, "Test")));
        device.Play(game =>
        {
            Assert.Equal(0, Wallet.GetWallet(WalletType.Coins));
            // CoinChanges gives the amount, the balance before the change and the source. One
            // income entry over both sessions means one grant.
            Assert.Equal([(Configs.Get<GameConfig>().StartCoinsCount, 0, "InitialIncome")], game.CoinChanges("soft_income"));
        });
    }

    [Theory]
    [InlineData(WalletType.Coins)]
    [InlineData(WalletType.Threads)]
    [InlineData(WalletType.Hearts)]
    [InlineData(WalletType.Trophies)]
    public void ABalanceIsEarnedSpentAndKeptAcrossARestart(WalletType type)
    {
        using var device = DeviceAt(LateLevel);
        device.Play(_ =>
        {
            // 1 plus 3 makes 4, so a price of 5 is refused and takes nothing, and a price of 2
            // leaves the 2 that the next session must find.
            Wallet.SetWallet(type, 1);
            Wallet.ApplyReward(RewardData.Of(type, 3), silent: false, "Test");
            Assert.False(Wallet.TryBuy(type, 5, "Test"));
            Assert.True(Wallet.TryBuy(type, 2, "Test"));

            // The league, not the wallet, saves the trophies.
            Storages.Save<LeaderboardsStorage>();
        });
        device.Play(_ => Assert.Equal(2, Wallet.GetWallet(type)));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(LateLevel, 12)]
    public void AWonLevelPaysSilentlyMultipliesAloudAndIsKeptForTheNextScene(int level, int threads)
    {
        // Both balances start from zero, so the saved totals below are the reward itself.
        using var device = DeviceAt(level).GiveSave(save => (save.Coins, save.Threads) = (0, 0));
        device.Play(game =>
        {
            var added = 0;
            game.StartBoard();
            // Subscribed before the win, so that the count staying at 0 shows the victory reward
            // was paid without an announcement.
            GameEvents.OnWalletCoinsAdded += () => added++;
            game.WinLevel();
            Assert.Equal((4, threads, 0), (game.Save.Coins, game.Save.Threads, added));
            Assert.Equal([(4, 0, "ApplyVictoryReward")], game.CoinChanges("soft_income"));

            // The single reward is already in the wallet, so tripling adds the two missing shares:
            // 4 coins are paid, 8 more follow, and the balance is 12. This time listeners are told
            // once, and the tracked event carries the total of 12, not the 8 added.
            Wallet.MultiplyLevelReward(3);
            Assert.Equal((12, threads * 3, 1), (game.Save.Coins, game.Save.Threads, added));
            Assert.Equal((8, 4, "MultiplyLevelReward"), game.CoinChanges("soft_income").Last());
            Assert.Equal(12, (int)Assert.Single(game.Tracked("double_reward"))["Param1"]!);

            game.GoOnFromVictory();
            game.WaitForNextScene();
            // The last reward outlives the scene change so that the next scene can show it.
            // Reading with clear: true uses it up: the first read of the coins gives 12 and the
            // one on the next line gives -1. The order of these two asserts therefore matters.
            Assert.Equal((12, threads * 3), (Wallet.GetLastLevelRewardCount(WalletType.Coins, clear: true), Wallet.GetLastLevelRewardCount(WalletType.Threads, clear: false)));
            Assert.Equal((-1, level >= 6 ? 1 : 0), (Wallet.GetLastLevelRewardCount(WalletType.Coins, clear: true), Wallet.GetLastLevelRewardCount(WalletType.LuckyWheelWins, clear: false)));
            // The running totals of the level must be back at zero by now, or they would count
            // towards the next one.
            Assert.All(Wallet.InLevelRewards.Values, count => Assert.Equal(0, count));
        });
    }

    [Fact]
    public void RewardsThatOtherServicesHoldReachThemAndTheAnalyticsContext()
    {
        using var device = DeviceAt(LateLevel);
        device.Play(_ =>
        {
            // Each booster is given as many pieces as its own type number, so the counts 1 to 4
            // all differ and a reward sent to the wrong booster would show.
            foreach (var booster in Enum.GetValues<WalletType>().Where(type => type.IsBooster()))
            {
                Wallet.ApplyReward(RewardData.Of(booster, (int)booster.ToBoosterType()), silent: true, "Test");
            }

            // 9000 seconds are two and a half hours, which the context reports as "2h", in whole
            // hours.
            Wallet.ApplyReward(RewardData.Of(WalletType.InfiniteLivesSeconds, 9000), silent: true, "Test");
            Wallet.ApplyReward(RewardData.Of(WalletType.NoAds, 1), silent: true, "Test");
            Wallet.ApplyReward(RewardData.Of(WalletType.Skin, 7), silent: true, "Test");
        });
        device.Play(game =>
        {
            // Compared as a prefix, so the order of these members counts while whatever follows
            // the magnets is left open.
            Assert.StartsWith(
                """{"hearts":5,"unlim_hearts":"2h","no_ads":1,"boost_undo":1,"boost_add":2,"boost_shuffle":3,"boost_magnet":4,""",
                Analytics.GetCurrentContext());
            Assert.Equal("Test", (string?)Assert.Single(game.Tracked("booster_boost_magnet_income"))["Extra1"]);
        });
    }

    [Fact]
    public void ChangesAreAlwaysTrackedButAnnouncedOnlyWhenAloud()
    {
        using var device = DeviceAt(LateLevel).GiveSave(save => save.Coins = 35);
        device.Play(game =>
        {
            var heard = new List<string>();
            GameEvents.OnWalletCoinsCountChanged += () => heard.Add("changed");
            GameEvents.OnWalletCoinsAdded += () => heard.Add("added");

            // A negative amount counts as spending: it is tracked under soft_outcome as a positive
            // 5, with the 35 coins held before it.
            Wallet.AddWallet(WalletType.Coins, -5, silent: false, "Debug");
            // 30 coins are left at this point, so 31 is refused and tracks nothing, while the next
            // line spends exactly 30 and reaches 0.
            Wallet.TryBuy(WalletType.Coins, 31, "Refused");
            Wallet.TryBuy(WalletType.Coins, 30, "ReviveBought");
            Wallet.AddWallet(WalletType.Coins, 8, silent: true, "Quiet");
            Wallet.AddWallet(WalletType.Threads, 10, silent: true, "Quiet");

            Assert.Equal(["changed", "added", "changed"], heard);
            Assert.Equal([(5, 35, "Debug"), (30, 30, "ReviveBought")], game.CoinChanges("soft_outcome"));
            Assert.Equal([(8, 0, "Quiet")], game.CoinChanges("soft_income"));
            // Threads are tracked under an event name of their own, so they don't appear among the
            // coin changes above.
            Assert.Equal(10, (int)Assert.Single(game.Tracked("spools_income"))["Param1"]!);
        });
    }

    [Fact]
    public void BoostersOfTheLevelAreSpentFirstAndEndWithIt()
    {
        using var device = DeviceAt(LateLevel);
        device.Play(game =>
        {
            game.StartBoard();
            Boosters.Add(BoosterType.Shuffle, 1, "Test");
            Boosters.AddLocal(BoosterType.Shuffle, 1);
            Boosters.AddLocal(BoosterType.Magnet, 1);
            var shuffles = 0;
            GameEvents.OnBoosterUsedShuffle += () => shuffles++;

            // One shuffle is local and one is saved. The first use takes the local one, the second
            // the saved one, and the third finds none and changes nothing, which is why two uses
            // are counted after three calls.
            foreach (var (local, saved) in new[] { (0, 1), (0, 0), (0, 0) })
            {
                Boosters.Use(BoosterType.Shuffle);
                game.Settle();
                Assert.Equal((local, saved), (Boosters.LocalCount(BoosterType.Shuffle), Boosters.Count(BoosterType.Shuffle)));
            }

            Assert.Equal((2, 2), (shuffles, Statistics.GetLevelStatistic().boost_shuffle));
            // Tracked once for two uses: the local shuffle counts as a winstreak bonus, the saved
            // one does not.
            Assert.Equal("Shuffle", (string?)Assert.Single(game.Tracked("winstreak_bonus_used"))["Tag"]);

            game.StartBoard();
            // The local magnet was not used, and starting another board drops it.
            Assert.Equal(0, Boosters.LocalCount(BoosterType.Magnet));
        });
    }

    [Fact]
    public void TheShippedBoostersUnlockOneAtATimeWithinTheFirstDozenLevels() => Device.PlayOnce(game =>
    {
        var unlocks = new List<(int, BoosterType)>();
        // The loop counts with the saved level itself, because HasNextUnlock takes no level and
        // has to find it in the save.
        for (game.Save.Level = 1; game.Save.Level <= 12; game.Save.Level++)
        {
            if (Boosters.HasNextUnlock() is var type and not BoosterType.None)
            {
                Boosters.Unlock(type);
                // The repeated call must not hand out the starting pieces again; the count below
                // still equals GetStartCount.
                Boosters.Unlock(type);
                unlocks.Add((game.Save.Level, type));
                Assert.Equal((BoosterType.None, Boosters.GetStartCount(type)), (Boosters.HasNextUnlock(), Boosters.Count(type)));
            }
        }

        Assert.Equal([BoosterType.Rollback, BoosterType.SideDeck, BoosterType.Shuffle, BoosterType.Magnet], unlocks.Select(unlock => unlock.Item2));
        // Distinct levels mean that no level unlocks two boosters.
        Assert.Distinct(unlocks.Select(unlock => unlock.Item1));
        Assert.All(unlocks, unlock => Assert.True(Boosters.GetStartCount(unlock.Item2) > 0 && Boosters.Cost(unlock.Item2) > 0));
    });

    [Fact]
    public void BatchingSumsEachKindInTheOrderItFirstAppeared()
    {
        List<RewardDataSimple> rewards = [new(WalletType.Threads, 5), new(WalletType.Coins, 10), new(WalletType.Threads, 20)];
        // The list is changed in place: threads come first with 5 + 20 = 25, and coins keep their
        // 10 behind them.
        RewardDataSimple.BatchRewards(rewards);
        Assert.Equal([(WalletType.Threads, 25), (WalletType.Coins, 10)], rewards.Select(reward => (reward.WalletType, reward.Count)));
    }
}
