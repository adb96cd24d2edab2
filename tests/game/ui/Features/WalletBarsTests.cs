/*
 * Checks what the coins and hearts bars show on the menu, in the shop, over the piggy bank and
 * after a win. The tests set a balance through the save, the lives storage or a service, then read
 * the texts and icons from the bars' node trees and compare them with the state behind them.
 * Hearts are told apart by which sprite is active, and coin texts by their exact string or by the
 * two patterns for grouped thousands. The class is partial because those patterns are generated
 * methods.
 */
using System.Text.RegularExpressions;
using Loomzy.TestHost;
using static Loomzy.Game.Tests.Ui.Features.FeatureMoves;

namespace Loomzy.Game.Tests.Ui.Features;

public sealed partial class WalletBarsTests
{
    [Fact]
    public void TheHeartsBarDropsItsInfiniteLookWhenInfiniteLivesRunOut()
    {
        using var device = Player(20);
        device.Play(game =>
        {
            // Three seconds are short enough to run out within the test; the four seconds run
            // below outlast them.
            Services.Get<LivesService>().AddInfiniteLivesTime(3);
            ShopPopupUI.Open();
            game.WaitFor<ShopPopupUI>();
            var bar = game.Panel<WalletHeartsUI>();
            Assert.Equal((false, true), (HeartShown(bar), InfiniteShown(bar)));
            // The text stops before the last digit, so it matches whichever second under ten is
            // left when the bar is read.
            Assert.Contains("0m 0", Texts(bar));

            game.RunFor(4);
            Assert.Equal((true, false), (HeartShown(bar), InfiniteShown(bar)));
            Assert.Contains("Full", Texts(bar));
        });
    }

    // The refill tops the hearts up for 40 coins each missing one; out of hearts, an ad gives one back for nothing.
    [Theory]
    [InlineData(2, "Refill", 5, 120)]
    [InlineData(0, "Ad", 1, 0)]
    public void TheHeartsPlusLeadsToMoreHeartsThatAreKeptOnce(int hearts, string way, int after, int spent)
    {
        // With two hearts the refill buys three at 40 coins, so 500 becomes 380; with none the ad
        // brings one and the 500 stay.
        using var device = Player(20, save => save.Coins = 500);
        // Regeneration is started at the device's present time, so no time has yet counted towards
        // the next heart.
        device.GiveStorage<LivesStorage>(lives => (lives.Data.LivesCount, lives.Data.LastHeartRegenStartTime) = (hearts, device.Now.ToUnixTimeSeconds()));
        device.Play(game =>
        {
            if (hearts == 0)
            {
                // Out of hearts the menu offers more by itself; the player puts it away and finds the bar in the shop.
                game.Click<LivesPopupUI>("Close");
                game.RunUntil(() => !game.Panel<LivesPopupUI>().ActiveSelf);
            }
            // The coins bar opens the shop, and the hearts bar tapped there leads on to the lives
            // popup.
            game.Click<WalletCoinsUI>("Coins");
            game.WaitFor<ShopPopupUI>();
            game.Click(game.Named<WalletHeartsUI>("Hearts"));
            game.WaitFor<LivesPopupUI>();
            game.Click<LivesPopupUI>(way);
            if (way == "Ad")
                game.WatchAd();
            game.RunUntil(() => Services.Get<LivesService>().GetCurrentLivesCount() == after, description: "the hearts come");
            // A few more steps after the hearts arrive give a repeated gift or charge the chance
            // to show before the totals are compared.
            game.Step(10);

            Assert.Equal((after, 500 - spent), (Services.Get<LivesService>().GetCurrentLivesCount(), game.Save.Coins));
            Assert.Contains($"{after}", Texts(game.Panel<WalletHeartsUI>()));
        });
        // Hearts and coins must both survive into a new session, with nothing granted or charged
        // again.
        device.Play(game => Assert.Equal((after, 500 - spent), (Services.Get<LivesService>().GetCurrentLivesCount(), game.Save.Coins)));
    }

    // The menu and the shop tell the same hearts alike: the count on the heart and the time beside it, "Full", or the heart
    // of infinite lives with their time.
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 0)]
    [InlineData(5, 3600)]
    public void TheMenuAndTheShopTellTheHeartsAlike(int hearts, int infiniteSeconds)
    {
        using var device = Player(20);
        device.GiveStorage<LivesStorage>(lives =>
        {
            // One reading of the clock serves both times below. Below five hearts regeneration
            // starts now; at five there is nothing to regenerate, so its start is left unset.
            var now = device.Now.ToUnixTimeSeconds();
            (lives.Data.LivesCount, lives.Data.LastHeartRegenStartTime) = (hearts, hearts < 5 ? now : LivesStorage.Unset);
            // With zero seconds the end equals the present, so infinite lives are already over;
            // 3600 leaves an hour of them.
            lives.Data.InfiniteLivesUntilTime = now + infiniteSeconds;
        });
        device.Play(game =>
        {
            game.PutAwayPopups();
            var lives = Services.Get<LivesService>();
            // The expected look is a triple: whether lives are infinite, the text on the heart and
            // the text beside it. Infinite lives carry no count on the heart.
            var told = infiniteSeconds > 0
                ? (true, "", lives.FormatInfiniteLivesTime())
                : (false, $"{hearts}", lives.FormatRegenerationTime());
            var menu = game.TopBarHearts();
            Assert.Equal(Masked(told), Masked(menu));

            game.Click<MenuButtonsPanelUI>("Shop");
            game.WaitFor<ShopUI>();
            game.RunFor(1);
            // The same reader is used on the shop screen, so the two readings differ only if the
            // bars do.
            Assert.Equal(Masked(menu), Masked(game.TopBarHearts()));
        });

        // The clock may tick between two readings, so digits are dropped from the time beside the
        // heart; the infinite flag and the count on the heart are still compared exactly.
        static (bool, string, string) Masked((bool Infinite, string OnHeart, string Beside) told) =>
            (told.Infinite, told.OnHeart, WithoutDigits(told.Beside));
    }

    /// <summary>
    /// Starting from 10, the bar reaches 12.5 and shows 12, or reaches 13.5 and shows 14. Rounding
    /// halves up would show 13 in the first case.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "12")]
    [InlineData(3.5f, "14")]
    public void LandingCoinsRoundHalvesToTheEvenNeighbour(float landed, string shown) => Device.PlayOnce(game =>
    {
        var coins = UI.Controller.GetPart<WalletCoinsUI>();
        coins.Show(animated: false);
        game.Save.Coins = 10;
        // The balance was written straight into the save, so the event is raised by hand for the
        // bar to take up the 10.
        GameEvents.OnWalletCoinsCountChanged.Invoke();
        coins.AddVisual(2.5f);
        // The second case lands in two parts, 2.5 and then 1. The bar has to keep the fraction
        // between them: rounding 12.5 to 12 first would end at 13, not 14.
        if (landed > 2.5f)
            coins.AddVisual(1);
        Assert.Equal(shown, game.Panel<WalletCoinsUI>().Node.Subtree().OfType<UiText>().First().Text);
    });

    [Fact]
    public void TheWalletAndTheShopGroupTheirThousandsAlike()
    {
        using var device = Player(20, save => save.Coins = 4350);
        device.Play(game =>
        {
            game.Click<WalletCoinsUI>("Coins");
            game.WaitFor<ShopPopupUI>();
            game.RunFor(1);
            // Visible texts of the bar and the shop go into one list, so a price grouped
            // differently from the balance is caught as well.
            var shown = game.Panel<WalletCoinsUI>().Node.Subtree().Concat(game.Panel<ShopPopupUI>().Node.Subtree())
                .OfType<UiText>().Where(text => text.ActiveInTree).Select(text => text.Text).ToList();

            Assert.Contains("4\u00A0350", shown);
            Assert.Contains(shown, text => GroupedThousands().IsMatch(text));
            Assert.DoesNotContain(shown, text => UngroupedThousands().IsMatch(text));
        });
    }

    // A balance edited into the save shows coin for coin, and so does the sum once a won level's coins have flown in.
    [Theory]
    [InlineData(16_777_217)]
    [InlineData(2_147_483_600)]
    [InlineData(int.MaxValue)]
    public void TheCoinsBarShowsEveryCoinHeldHoweverMany(int coins)
    {
        // 16,777,217 is the first whole number a float cannot hold, so it shows up a bar that
        // counts in floats. 2,147,483,600 leaves room for only 47 more coins, and int.MaxValue for
        // none.
        using var device = Player(20, save => save.Coins = coins).GiveBoostersMet();
        device.Play(game =>
        {
            game.PutAwayPopups();
            Assert.Equal(UIHelper.NumberWithComa(coins), CoinsShown(game));

            game.StartBoard();
            game.WinLevel();
            // The win must raise the balance without wrapping below zero; only at int.MaxValue is
            // it excused from growing.
            Assert.True(game.Save.Coins > coins || coins == int.MaxValue);
            game.GoOnFromVictory();
            // The coins fly in over time, so the bar is given time to catch up with the save.
            game.RunUntil(() => CoinsShown(game) == UIHelper.NumberWithComa(game.Save.Coins), description: "the coins held are shown");
        });

        static string CoinsShown(GameDriver game) =>
            game.Panel<WalletCoinsUI>().Node.Subtree().OfType<UiText>().First(text => text.ActiveInTree).Text;
    }

    [Fact]
    public void TheCoinsPlusDoesNothingOverThePiggyBank()
    {
        using var device = Player(20);
        device.Play(game =>
        {
            UI.Controller.ShowPopup<PiggyBankUI>();
            game.WaitFor<PiggyBankUI>();
            var coins = game.Panel<WalletCoinsUI>().Node.Subtree().OfType<UiNode>().First(node => node.Name == "Coins");
            game.Click(coins);
            game.Step(10);
            // The shop can come up as a popup or as a screen, so both are ruled out.
            Assert.False(game.Panel<ShopPopupUI>().IsShowed());
            Assert.False(UI.Controller.IsScreen<ShopUI>());
        });
    }

    /// <summary>
    /// A digit, a no-break space and three digits, found anywhere in the text, as in a balance of
    /// 4350 written in groups.
    /// </summary>
    [GeneratedRegex(@"\d\u00A0\d{3}")]
    private static partial Regex GroupedThousands();

    // Four digits in a row, or thousands set apart some other way.
    [GeneratedRegex(@"\d{4}|\d[,. ]\d{3}")]
    private static partial Regex UngroupedThousands();

    /// <summary>
    /// Goes by the sprite, and asks for the image to be active in the tree, as the bar can hold an
    /// image it is not showing.
    /// </summary>
    private static bool HeartShown(WalletHeartsUI bar) => bar.Node.Subtree().OfType<UiImage>().Any(image => image.Sprite == Art.Heart && image.ActiveInTree);

    private static bool InfiniteShown(WalletHeartsUI bar) =>
        bar.Node.Subtree().OfType<UiImage>().Any(image => image.Sprite == Art.HeartInfinite && image.ActiveInTree);

    /// <summary>
    /// Joins the texts in tree order with nothing between them and without asking whether they are
    /// active, so callers look for a fragment.
    /// </summary>
    private static string Texts(WalletHeartsUI bar) => string.Concat(bar.Node.Subtree().OfType<UiText>().Select(text => text.Text));
}
