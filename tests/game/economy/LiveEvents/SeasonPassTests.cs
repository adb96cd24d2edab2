/*
 * Drives the season pass through its screens: stage rewards, the bonus bank, the hints, and the
 * offer of the pass in the lives popup. Tests reach the state they need either by winning levels
 * or by writing keys and claimed stages into the pass's storage, which the Pass service then
 * reads. The page is opened through the UI controller, and taps go to cells found by node name,
 * where the order of the "Free" nodes gives the stage. Claims are checked twice over, in the
 * pass's own record and in the save's balance.
 */
using static Loomzy.Game.Tests.Economy.EconomyMoves;
using static Loomzy.Game.Tests.Economy.LiveEvents.LiveEventMoves;

namespace Loomzy.Game.Tests.Economy.LiveEvents;

public sealed class SeasonPassTests
{
    // Rounding and antialiasing, as the layout check has it: closer than this is touching.
    private const float Touching = 3;

    /// <summary>
    /// Three keys bring the pass to stage 1, and the first "Free" cell belongs to stage 0, which is
    /// then claimable and pays 50 coins.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(-7)]
    public void KeysFromWinsReachAStageWhoseFreeRewardIsClaimedByAClick(double utcOffset)
    {
        using var device = EventsDevice().GiveSave(save => save.Coins = 0);
        device.TimeZone = Device.ZoneAt(utcOffset);
        device.Play(game =>
        {
            game.ServeShipped();
            game.CloseQueuedPopups();
            game.WinWithKeys(3);
            Assert.Equal((3, 1), (Pass.Keys, Pass.Stage));
            UI.Controller.ShowPopup<BattlePassUI>(parameters: new BattlePassUI.Parameters(false));
            game.Click(game.WaitFor<BattlePassUI>().Node.Subtree().OfType<UiNode>().First(node => node.Name == "Free"));
            // The claim is paid at once; the counter follows the coins as they land.
            game.WaitFor<RewardPopupUI>();
            // The counter on screen still reads 0 while the reward popup is open; it reaches 50
            // only after Continue and three seconds for the coins to land. A check of the saved
            // balance alone would miss a counter that jumps ahead or never catches up.
            Assert.Equal("0", CoinsText(game));
            game.Click<RewardPopupUI>("Continue");
            game.RunFor(3);
            Assert.True(Pass.IsClaimed(0, isFree: true));
            Assert.Equal(50, game.Save.Coins);
            Assert.Equal("50", CoinsText(game));
        });
    }

    // Past its last stage the pass opens on its bank, at the end of the list, which the list cannot bring to its middle.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePassOpensOnTheCurrentStageOrItsBankWithNoCardCutAtTheTop(bool stagesPassed)
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            game.ServeShipped();
            game.CloseQueuedPopups();
            // The full key count, stages and bank together, is written straight to storage. The
            // other case wins seven keys, which puts the current stage further down the list.
            if (stagesPassed)
                Storages.Get<BattlePassStorage>().Data.Save.Level = Pass.MaxStagesKeys + Pass.BankMaxKeys;
            else
                game.WinWithKeys(7);
            var page = UI.Controller.ShowPopup<BattlePassUI>(parameters: new BattlePassUI.Parameters(false));
            game.RunFor(1);
            // The page takes input only once its list has stopped gliding, so waiting for that
            // makes the bounds measured below final.
            game.RunUntil(() => page.IsInteractable);
            var list = page.Node.Subtree().OfType<UiNode>().First(node => node.GetComponent<SnapScorll>() is not null).ScreenBounds;
            // The list's area is widened by the tolerance on both sides, so a cell that sticks out
            // by less than three units does not count as cut.
            var view = new Box(list.Min - new Vector2(Touching), list.Max + new Vector2(Touching));
            var cells = page.Node.Subtree().OfType<UiNode>().Where(node => node.Name == "Free" && node.ActiveInTree).ToList();
            var bank = page.Node.Subtree().OfType<UiNode>().Single(node => node.Name == "Bank");
            // Two cells matter: the first one in view, which is where a cut at the top would show,
            // and the one the pass should have opened on. Cells are indexed by stage, so the
            // filter must keep them in tree order.
            UiNode[] shown = [cells.First(cell => cell.ScreenBounds.Overlaps(view)), stagesPassed ? bank : cells[Pass.Stage]];
            Assert.All(shown, cell =>
            {
                var box = cell.ScreenBounds;
                // The far corner is drawn in by a hundredth, so a cell that ends exactly on the
                // edge passes whether or not Contains counts the edge itself.
                Assert.True(view.Contains(box.Min) && view.Contains(box.Max - new Vector2(0.01f)), $"{cell.Name} at {box} is cut by the list at {view}");
            });
        });
    }

    /// <summary>
    /// Taps a claimable cell while the list is still moving under it and expects no claim, then
    /// taps it again at rest and expects one. The second half shows that the earlier taps failed
    /// because of the movement and not because the reward was out of reach.
    /// </summary>
    [Fact]
    public void ACellStillGlidingIntoPlaceAsThePassOpensTakesNoTap()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            game.ServeShipped();
            game.CloseQueuedPopups();
            game.WinWithKeys(7);
            var stage = Pass.Stage;
            var page = UI.Controller.ShowPopup<BattlePassUI>(parameters: new BattlePassUI.Parameters(false));
            var snapper = page.Node.Subtree().OfType<UiNode>().Select(node => node.GetComponent<SnapScorll>()).First(found => found is not null)!;
            var cell = page.Node.Subtree().OfType<UiNode>().Where(node => node.Name == "Free").ElementAt(stage);
            game.Step();
            // If the list were not gliding at this point, the loop below would not run at all and
            // the test would pass without a single tap.
            Assert.True(snapper.IsSnapping, "the list never glides to the stage");
            // Tapped again and again until the list comes to rest, past the end of the opening's own transition.
            while (snapper.IsSnapping)
            {
                Assert.False(page.IsInteractable, "the pass takes taps while its list still glides");
                // Taps a point on the screen, with the cell's centre read afresh on each turn
                // because the cell moves between taps.
                game.TapAt(cell.ScreenCenter);
            }

            Assert.False(Pass.IsClaimed(stage, isFree: true));
            Assert.False(game.Panel<RewardPopupUI>().IsShowed());
            game.RunUntil(() => page.IsInteractable);
            game.Click(cell);
            game.WaitFor<RewardPopupUI>();
        });
    }

    /// <summary>
    /// No keys have been won, so the second cell is a stage still out of reach, and a tap on it
    /// must bring up a hint next to that cell.
    /// </summary>
    [Fact]
    public void AStepNotYetReachedSaysSoOnTheScreenBesideIt()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            game.ServeShipped();
            game.CloseQueuedPopups();
            UI.Controller.ShowPopup<BattlePassUI>(parameters: new BattlePassUI.Parameters(false));
            var step = game.WaitFor<BattlePassUI>().Node.Subtree().OfType<UiNode>().Where(node => node.Name == "Free").ElementAt(1);
            game.Click(step);
            game.AssertHintBeside(step);
        });
    }

    /// <summary>
    /// The bank is the last unclaimed thing in the season, so claiming it replaces the season's
    /// save while the bank's popup is still open. The popup must go on to show and finish its
    /// reward without relying on that save.
    /// </summary>
    [Fact]
    public void ClaimingTheBankLastPaysItsCoinsThoughTheSeasonEndsBeforeThePopupCloses()
    {
        using var device = EventsDevice().GiveSave(save => save.Coins = 0);
        device.Play(game =>
        {
            game.ServeShipped();
            var save = Storages.Get<BattlePassStorage>().Data.Save;
            save.Purchased = true;
            save.Level = Pass.MaxStagesKeys + Pass.BankMaxKeys;
            // Marks every stage as claimed in both tracks. The stages pay nothing this way, so the
            // 1000 coins at the end come from the bank alone.
            for (var stage = 0; stage < Pass.Stages.Length; stage++)
            {
                save.Free.Add(stage);
                save.Paid.Add(stage);
            }

            Pass.ClaimBonusBank();
            game.RunFor(2);
            // Everything is claimed, so the season has ended, and the next has begun.
            Assert.Equal((2, false), (Storages.Get<BattlePassStorage>().Data.PassNumber, Pass.IsPurchased));
            game.Click<BattlePassClaimBankPopupUI>("Collect");
            game.Click<RewardPopupUI>("Continue");
            game.RunFor(4);
            Assert.Equal(1000, game.Save.Coins);
        });
    }

    // A claim is paid as it is made, with the claim in one frame: a game closed on its popup keeps what it claimed, and cannot
    // claim it again. The stage's reward popup, and the opened bank's popup.
    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 1000)]
    public void WhatIsClaimedIsKeptByAGameClosedOnItsPopup(bool bank, int coins)
    {
        using var device = EventsDevice().GiveSave(save => save.Coins = 0);
        device.PlayAndKill(game =>
        {
            game.ServeShipped();
            // Only the bank case needs a purchased pass and a full key count; the stage case needs
            // just the keys for stage 1 and takes the free reward of stage 0, worth 50.
            var season = Storages.Get<BattlePassStorage>().Data.Save;
            (season.Purchased, season.Level) = (bank, bank ? Pass.MaxStagesKeys + Pass.BankMaxKeys : Pass.GetKeysCount(1));
            game.CloseQueuedPopups();
            UI.Controller.ShowPopup<BattlePassUI>(parameters: new BattlePassUI.Parameters(false));
            if (bank)
            {
                game.Click<BattlePassUI>("Bank");
                game.WaitFor<BattlePassClaimBankPopupUI>();
            }
            else
            {
                game.Click(game.WaitFor<BattlePassUI>().Node.Subtree().OfType<UiNode>().First(node => node.Name == "Free"));
                game.WaitFor<RewardPopupUI>();
            }
        });
        // Coins and claim mark are checked together after the restart: coins without the mark
        // would allow a second claim, and the mark without coins would lose the reward.
        device.Play(game =>
        {
            game.RunFor(2);
            Assert.Equal(coins, game.Save.Coins);
            Assert.True(bank ? Pass.IsClaimedBonusBank : Pass.IsClaimed(0, isFree: true));
        });
    }

    /// <summary>
    /// The stages are left unclaimed here, so opening the bank does not end the season, and the
    /// page behind the popup can still be examined.
    /// </summary>
    [Fact]
    public void TheOpenedBankSaysWhatItPaysAndLeavesNoKeysToCount()
    {
        using var device = EventsDevice().GiveSave(save => save.Coins = 0);
        device.Play(game =>
        {
            game.ServeShipped();
            var season = Storages.Get<BattlePassStorage>().Data.Save;
            (season.Purchased, season.Level) = (true, Pass.MaxStagesKeys + Pass.BankMaxKeys);
            game.CloseQueuedPopups();
            UI.Controller.ShowPopup<BattlePassUI>(parameters: new BattlePassUI.Parameters(false));
            game.RunFor(2);
            // The node is taken before the bank is opened and checked as visible, so that its
            // disappearance afterwards means something.
            var keys = game.Panel<BattlePassUI>().HintTutorialSecondRect;
            Assert.True(keys.ActiveInTree);

            game.Click<BattlePassUI>("Bank");
            var popup = game.WaitFor<BattlePassClaimBankPopupUI>();
            // The amount is read from the service and compared with both the popup's text and the
            // balance, so what is promised and what is paid cannot drift apart.
            var coins = Pass.MaxBonusBankCoins;
            Assert.Contains(popup.Node.Subtree().OfType<UiText>(), text => text.Text.Contains(UIHelper.NumberWithComa(coins)));
            Assert.False(keys.ActiveInTree);

            game.Click<BattlePassClaimBankPopupUI>("Collect");
            game.Click<RewardPopupUI>("Continue");
            game.RunFor(4);
            Assert.Equal(coins, game.Save.Coins);
        });
    }

    /// <summary>
    /// Follows the lives popup through both of its ways to the pass: "Pass" leads to the offer and
    /// closes the lives popup, while "Buy" starts the purchase from within it.
    /// </summary>
    [Fact]
    public void TheHeartsPopupOffersTheGoldenPassWhileASeasonRunsAndStopsOnceItIsBought()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            game.ServeShipped();
            game.CloseQueuedPopups();
            Assert.True(Pass is { IsActive: true, IsPurchased: false });
            UI.Controller.ShowPopup<LivesPopupUI>();
            game.RunFor(1);
            // Five of five held: the three places the pass adds are golden and locked, never hearts lost.
            Assert.Equal((5, 0, 3), Hearts(game));
            game.Click<LivesPopupUI>("Pass");
            game.WaitFor<BattlePassOfferPopupUI>();
            Assert.False(game.Panel<LivesPopupUI>().IsShowed());

            UI.Controller.HidePopup<BattlePassOfferPopupUI>();
            UI.Controller.ShowPopup<LivesPopupUI>();
            game.RunFor(1);
            game.Click<LivesPopupUI>("Buy");
            game.Pay();
            game.RunFor(2);
            Assert.True(Pass.IsPurchased);
            Assert.DoesNotContain(game.Panel<LivesPopupUI>().Node.Subtree().OfType<UiNode>(), node => node.Name == "PassOffer" && node.ActiveInTree);
            // With the pass bought there are eight places, the five plus the three that were
            // locked. Held and lost hearts must add up to eight: with five lives that gives (5, 3,
            // 0). The number held is read from the service, so the check does not assume a refill.
            Assert.Equal((Services.Get<LivesService>().GetCurrentLivesCount(), 8 - Services.Get<LivesService>().GetCurrentLivesCount(), 0), Hearts(game));
        });
    }

    /// <summary>The hearts the lives popup shows: held, lost, and places only the pass opens.</summary>
    private static (int Held, int Lost, int PassPlaces) Hearts(GameDriver game)
    {
        // Hearts are told apart by the sprite they draw, and inactive images are dropped first,
        // because a heart's hidden images would otherwise be counted too.
        var shown = game.Panel<LivesPopupUI>().Node.GetComponentsInChildren<LivesItem>()
            .SelectMany(heart => heart.Node.Subtree().OfType<UiImage>())
            .Where(image => image.ActiveInTree)
            .ToList();
        int Count(Sprite sprite) => shown.Count(image => image.Sprite == sprite);
        return (Count(Art.Heart), Count(Art.HeartBroken), Count(Art.HeartPass));
    }

    /// <summary>
    /// Reads the number drawn in the wallet, which can lag behind the saved balance while coins are
    /// in flight.
    /// </summary>
    private static string CoinsText(GameDriver game) =>
        game.Panel<WalletCoinsUI>().Node.Subtree().OfType<UiText>().First(text => text.ActiveInTree).Text;
}
