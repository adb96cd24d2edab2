/*
 * Follows rewards from the popup or a wallet flight to the balance, and checks what the player
 * sees on the way. Popup tests compare saved balances, so a grant that is lost or doubled shows up
 * as a wrong total. Flight tests start an animation through Wallet, then run the game until the
 * shared overlay panel is down or a callback has fired. The daily gift test joins both sides: the
 * shop opens the popup, and the coin log shows what it paid.
 */
using Loomzy.TestHost;
using static Loomzy.Game.Tests.Economy.EconomyMoves;

namespace Loomzy.Game.Tests.Economy;

public sealed class RewardPopupTests
{
    /// <summary>
    /// "continue" only presses the button, "hide" only closes the popup, and "hide midway" does
    /// both, closing it while the claim may still be running. "quit" matches no branch below, so
    /// the session ends with the popup untouched.
    /// </summary>
    [Theory]
    [InlineData("continue")]
    [InlineData("hide")]
    [InlineData("hide midway")]
    [InlineData("refill")]
    [InlineData("quit")]
    public void EveryRewardIsGrantedExactlyOnceHoweverThePopupEnds(string ending)
    {
        using var device = DeviceAt(LateLevel).GiveSave(save => save.Coins = 0);
        device.Play(game =>
        {
            var popup = UI.Controller.ShowPopup<RewardPopupUI>();
            RewardDataSimple[] rewards = [new(WalletType.Coins, 50), new(WalletType.Threads, 7), new(WalletType.BoosterMagnet, 2)];
            popup.InitReward(rewards, callback: null, "Test");
            // What is won reads as the victory's own amounts do, "+50"; an "x" is a multiplier there.
            Assert.Equal(["+50", "+7", "+2"], popup.Node.GetComponentsInChildren<RewardDataInstance>().Select(view => view.Node)
                .SelectMany(view => view.Subtree().OfType<UiText>()).Where(text => text.ActiveInTree).Select(text => text.Text));
            if (ending is "continue" or "hide midway")
            {
                game.Click<RewardPopupUI>("Continue");
            }

            if (ending is "hide" or "hide midway")
            {
                popup.Hide(animated: false);
            }

            if (ending is "refill")
            {
                // Filling the open popup again with applyReward false must neither drop the first
                // filling's grant nor add a second one.
                popup.InitReward(rewards, callback: null, "Test", applyReward: false);
            }

            game.RunFor(4);
        });
        // Read in a new session, so the totals come from what was saved. A double grant would give
        // 100 coins here.
        device.Play(game => Assert.Equal((50, 7, 2), (game.Save.Coins, game.Save.Threads, Boosters.Count(BoosterType.Magnet))));
    }

    /// <summary>
    /// Coins fly one icon each up to 20, while 21 coins share 5 icons. Three hearts share a single
    /// icon, and a skin flies one even with a count of 0, where 0 coins fly none.
    /// </summary>
    [Theory]
    [InlineData(WalletType.Coins, 0, 0)]
    [InlineData(WalletType.Coins, 20, 20)]
    [InlineData(WalletType.Coins, 21, 5)]
    [InlineData(WalletType.Hearts, 3, 1)]
    [InlineData(WalletType.Skin, 0, 1)]
    public void AFlightLandsItsIconsAndTakesTheOverlayDown(WalletType type, int count, int icons)
    {
        using var device = DeviceAt(LateLevel);
        device.Play(game =>
        {
            var landed = 0;
            GameEvents.OnAnimatedRewardFlyFinished += () => landed++;
            Wallet.AnimateReward(type, count, UI.Controller.Root, applyReward: false);
            // A second flight shares the overlay, which must stay up until both are done. Its one
            // icon is the extra 1 in the expected count, and it gives the case of 0 coins
            // something to wait for.
            Wallet.AnimateReward(WalletType.Threads, 1, UI.Controller.Root, applyReward: false);

            game.RunUntil(() => !game.Panel<AnimatedRewardsContainerUI>().IsShowed());
            Assert.Equal(icons + 1, landed);
        });
    }

    [Fact]
    public void CoinsFlyToTheirCounterAndOtherRewardsToTheHomeTab()
    {
        using var device = DeviceAt(LateLevel);
        device.Play(_ =>
        {
            var home = UI.Controller.GetPart<MenuButtonsPanelUI>().GetButtonByType(MenuButtonType.Menu)!;
            Assert.Same(UI.Controller.GetPart<WalletCoinsUI>().GetImageRect(), Wallet.GetDefaultFlyTarget(WalletType.Coins));
            Assert.All(
                [WalletType.Hearts, WalletType.BoosterMagnet, WalletType.Trophies],
                type => Assert.Same(home.RectTransform, Wallet.GetDefaultFlyTarget(type)));
        });
    }

    [Fact]
    public void AnIconShowsItsCountAgainAfterFlyingAsADeckSlot()
    {
        using var device = DeviceAt(LateLevel);
        device.Play(game =>
        {
            var (root, overlay) = (UI.Controller.Root, game.Panel<AnimatedRewardsContainerUI>());
            // The order matters: the deck slot flight hides the count, and the default flight
            // after it must show "x3" again, so a text left hidden by the first would fail the
            // second.
            foreach (var (style, texts) in new[] { (FlyAnimationType.ExtraDeckSlot, ""), (FlyAnimationType.Default, "x3") })
            {
                Wallet.AnimateRewardsFly(WalletType.Hearts, 3, root, root, 1, flyAnimationType: style);
                game.Step(5);
                var shown = overlay.Node.Subtree().OfType<UiText>().Where(text => text.ActiveInTree);
                Assert.Equal(texts, string.Concat(shown.Select(text => text.Text)));
                game.RunUntil(() => !overlay.IsShowed());
            }
        });
    }

    // The count rides with its icon and fades as the icon comes in to land, so that the count it lands on stays readable.
    [Fact]
    public void AFlyingCountIsGoneByTheTimeItsIconLands()
    {
        using var device = DeviceAt(LateLevel);
        device.Play(game =>
        {
            var tabs = UI.Controller.GetPart<MenuButtonsPanelUI>();
            var (shop, home) = (tabs.GetButtonByType(MenuButtonType.Shop)!.RectTransform, tabs.GetButtonByType(MenuButtonType.Menu)!.RectTransform);
            var overlay = game.Panel<AnimatedRewardsContainerUI>();
            // Null means the callback has not run yet, which keeps it apart from the empty text
            // expected at landing.
            string? atLanding = null;
            Wallet.AnimateRewardsFly(WalletType.BoosterMagnet, 6, shop, home, 1, callback: () => atLanding = Shown(overlay));
            game.Step(5);
            Assert.Equal("x6", Shown(overlay));
            game.RunUntil(() => atLanding is not null);
            Assert.Equal("", atLanding);
            game.Step(5);
            Assert.Equal("", Shown(overlay));
        });

        // Joins the texts a player could make out: active in the tree and more than 5% opaque. A
        // faded text can still be active, so the active check alone would not do.
        static string Shown(AnimatedRewardsContainerUI overlay) => string.Concat(overlay.Node.Subtree().OfType<UiText>()
            .Where(text => text.ActiveInTree && Seen(text) > 0.05f)
            .Select(text => text.Text));

        // Multiplies the node's alpha with that of its ancestors, since a parent's fade dims its
        // children too: 1 under a parent at 0.04 gives 0.04, which counts as unseen. Nodes that
        // are no UiNode count as 1.
        static float Seen(Node node) => (node is UiNode rect ? rect.Alpha : 1) * (node.Parent is { } parent ? Seen(parent) : 1);
    }

    [Fact]
    public void TheDailyGiftReturnsAfterItsWaitAndRepeatsItsLastReward()
    {
        using var device = DeviceAt(LateLevel).GiveSave(save => save.Coins = 0).GiveRemoteConfig(
            """{ "Gift": { "DailyRewards": [{ "WalletType": 1, "Count": 10 }, { "WalletType": 1, "Count": 25 }] } }""");
        // The list holds two rewards, so the third day repeats 25. The balance goes 0, 10, 35, and
        // each day's log entry must carry the balance from before its gift.
        foreach (var (gift, before) in new[] { (10, 0), (25, 10), (25, 35) })
        {
            device.Play(game =>
            {
                Assert.True(Shop.IsGiftAvailable());
                Shop.CollectGift();
                game.Click<RewardPopupUI>("Continue");
                Assert.False(Shop.IsGiftAvailable());
                Assert.Equal((gift, before, "DailyGiftReward"), game.CoinChanges("soft_income").Last());
            });
            device.Advance(TimeSpan.FromDays(1));
        }
    }
}
