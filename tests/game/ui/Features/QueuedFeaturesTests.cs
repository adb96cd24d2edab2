using Loomzy.Game.Tests.Ui.Road;
using Loomzy.TestHost;
using static Loomzy.Game.Tests.Ui.Features.FeatureMoves;

namespace Loomzy.Game.Tests.Ui.Features;

public sealed class QueuedFeaturesTests
{
    private const int Start = EngineConstants.START_LEVEL_INDEX;
    private const int Menu = EngineConstants.MENU_LEVEL_INDEX;

    /// <summary>Level 7 presents the shuffle; its win reaches the wheel's first target and fills the bank.</summary>
    private static Device PlayerBeforeTheShuffle() => Player(7, save =>
    {
        save.Boosters =
        [
            new BoostersService.BoosterSaveItem { Type = BoosterType.Rollback, Unlocked = true },
            new BoostersService.BoosterSaveItem { Type = BoosterType.SideDeck, Unlocked = true },
        ];
        (save.Coins, save.LuckyWheelWins, save.PiggyBankCoins) = (1000, 2, 560);
    });

    [Fact]
    public void TheBoosterTheWheelAndTheBankComeOneAtATimeOutsideTheLevelAndEachPaysOnce()
    {
        using var device = PlayerBeforeTheShuffle();
        var kept = new List<int>();
        device.Play(game =>
        {
            var wheel = game.Panel<LuckyWheelPopupUI>();
            var piggy = game.Panel<PiggyBankUI>();
            game.WaitFor<MainMenuUI>();
            Configs.Get<LevelsConfig>().Loop = [LevelNotation.Parse($"picture: fox\nstage\n{GameDriver.SimpleBoard}")];
            game.Click<MainMenuUI>("Play");
            game.LeaveFor(Start);

            // The new booster is presented over the level, alone.
            game.WaitFor<BoosterPopupUI>();
            Assert.Equal([nameof(BoosterPopupUI)], UI.Controller.GetShowedPopups().Select(popup => popup.GetType().Name));
            game.Click<BoosterPopupUI>("Claim");
            game.RunUntil(() => !game.Panel<BoosterPopupUI>().ActiveSelf);
            var shuffles = Balance(WalletType.BoosterShuffle);
            Assert.Equal(Services.Get<BoostersService>().GetStartCount(BoosterType.Shuffle), shuffles);

            var coins = game.Save.Coins;
            game.WinLevel();
            var won = game.Save.Coins - coins;
            Assert.True(won > 0);

            // The win queues the wheel and the bank on the menu; neither opens over the victory screen.
            game.RunFor(2);
            Assert.False(wheel.ActiveSelf || piggy.ActiveSelf);

            game.GoOnFromVictory();
            game.LeaveFor(Menu);

            // The threads are built first: the menu's popups wait behind the build, which is its own screen.
            game.RunFor(2);
            Assert.False(wheel.ActiveSelf || piggy.ActiveSelf);
            game.BuildAll();

            // The wheel's group goes before the bank's; the bank waits its turn and is not lost.
            game.WaitFor<LuckyWheelPopupUI>();
            Assert.False(piggy.ActiveSelf);
            var before = Wallet();
            game.Click<LuckyWheelPopupUI>("Spin");
            var prize = game.WaitFor<RewardPopupUI>().Node.GetComponentsInChildren<RewardDataInstance>().Single().Data;
            Assert.False(piggy.ActiveSelf);
            game.TakeRewards();
            game.RunUntil(() => !wheel.ActiveSelf);
            AssertOnlyChange(before, Wallet(), prize.WalletType, prize.Count);

            game.WaitFor<PiggyBankUI>();
            var banked = game.Save.PiggyBankCoins;
            Assert.Equal(Services.Get<PiggyBankService>().GetPiggyBankMaxCoinsCount(), banked);
            before = Wallet();
            game.Click<PiggyBankUI>("Break");
            game.Pay();
            game.WaitFor<PiggyBankOpenUI>();
            for (var tap = 0; tap < 2; tap++)
            {
                game.RunFor(2.1f);
                game.Click<PiggyBankOpenUI>("Continue");
            }
            game.RunUntil(() => !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf);
            AssertOnlyChange(before, Wallet(), WalletType.Coins, banked);
            Assert.Equal(UIHelper.NumberWithComa(game.Save.Coins), game.Panel<WalletCoinsUI>().Node.Subtree().OfType<UiText>().First().Text);

            // Nothing is left waiting to come round a second time.
            game.RunFor(3);
            Assert.False(UI.Controller.IsAnyPopupShowed());
            kept.AddRange(Wallet().Values);
        });
        device.Play(game =>
        {
            game.WaitFor<MainMenuUI>();
            game.RunFor(3);
            Assert.Equal(kept, Wallet().Values);
            Assert.False(UI.Controller.IsAnyPopupShowed());
            Assert.Equal((0, 1, 0), (game.Save.LuckyWheelWins, game.Save.LuckyWheelIndex, game.Save.PiggyBankCoins));
        });
    }

    private static readonly WalletType[] Prizes =
    [
        WalletType.Coins, WalletType.BoosterRollback, WalletType.BoosterSideDeck, WalletType.BoosterShuffle,
        WalletType.BoosterMagnet,
    ];

    private static Dictionary<WalletType, int> Wallet() => Prizes.ToDictionary(type => type, Balance);

    /// <summary>Unlimited lives only move their end, so a prize of them leaves every counted balance as it was.</summary>
    private static void AssertOnlyChange(Dictionary<WalletType, int> before, Dictionary<WalletType, int> after, WalletType type, int count)
    {
        foreach (var kind in Prizes)
            Assert.Equal(before[kind] + (kind == type ? count : 0), after[kind]);
    }
}
