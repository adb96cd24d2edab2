/*
 * Covers the piggy bank from filling to payout: its menu tile, its popup, the break sequence and
 * its place on the victory screen. A break is paid for in PiggyBankUI, then PiggyBankOpenUI goes
 * from Open to Collect, one Continue tap each, before the coins fly to the wallet. Saves are
 * seeded with a coin count, and the first bank is full at 600. Tests that restart the game on the
 * same device check that a paid break is paid out once and leaves one receipt.
 */
using Loomzy.Game.Tests.Ui.Road;
using Loomzy.TestHost;
using static Loomzy.Game.Tests.Ui.Features.FeatureMoves;

namespace Loomzy.Game.Tests.Ui.Features;

public sealed class PiggyBankTests
{
    // A whole swing of the bank from side to side, and a little more.
    private const int RockingFrames = 90;

    [Fact]
    public void AFullBankBrokenFromTheMenuPaysItsCoinsOnceAndStartsAgain()
    {
        // The bank is full at 600, so breaking it must bring the wallet to 100 + 600 = 700.
        using var device = Player(20, save => (save.Coins, save.PiggyBankCoins) = (100, 600));
        device.Play(game =>
        {
            game.Click(game.MenuTile("PiggyBankTile"));
            game.Click<PiggyBankUI>("Break");
            game.Pay();
            var open = game.WaitFor<PiggyBankOpenUI>();
            Assert.Equal(PiggyBankOpenUI.PiggyOpenStates.Open, open.State);
            // Each step is given 2.1 seconds to play out before its Continue is tapped.
            game.RunFor(2.1f);
            game.Click<PiggyBankOpenUI>("Continue");
            Assert.Equal(PiggyBankOpenUI.PiggyOpenStates.Collect, open.State);
            game.RunFor(2.1f);
            game.Click<PiggyBankOpenUI>("Continue");
            // The wallet's label is read only after the coin flights are over.
            game.RunUntil(() => !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf);

            Assert.Equal(700, game.Save.Coins);
            Assert.Equal((0, 0), (game.Save.PiggyBankCoins, game.Save.PiggyBankStage));
            Assert.Equal("700", game.Panel<WalletCoinsUI>().Node.Subtree().OfType<UiText>().First().Text);
        });
        // The restart shows that the emptied bank was stored along with the coins, so the payout
        // does not repeat.
        device.Play(game => Assert.Equal((700, 0), (game.Save.Coins, game.Save.PiggyBankCoins)));
    }

    // A bank that is not yet full sells nothing, and its locked button says why when tapped.
    [Fact]
    public void TheLockedBreakButtonOfABankNotYetFullSaysHowToOpenIt()
    {
        using var device = Player(20, save => save.PiggyBankCoins = 300);
        device.Play(game =>
        {
            game.Click(game.MenuTile("PiggyBankTile"));
            var popup = game.WaitFor<PiggyBankUI>();
            // Looks through the popup afresh on each call, as the same question is asked before
            // the tap, after it and once the message has gone.
            bool Told() => popup.Node.Subtree().OfType<UiText>().Any(text => text.ActiveInTree && text.Text == Texts.Get("piggy.locked"));
            Assert.False(Told());

            game.Click<PiggyBankUI>("Locked");
            Assert.True(Told());
            // No purchase dialog opened, so the locked button only explains.
            Assert.Null(game.Publisher.Dialog);
            game.RunFor(3);
            Assert.False(Told());
            Assert.Equal(300, game.Save.PiggyBankCoins);
        });
    }

    // The break is paid at once; its coins come out on the popup's last step. Closed on any step, the game pays them at the
    // next start, once, and the bank is never sold twice for them.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ABankPaidForIsPaidOutOnceWhicheverStepOfItsBreakTheGameWasClosedOn(int continues)
    {
        using var device = Player(20, save => (save.Coins, save.PiggyBankCoins) = (100, 600));
        device.Play(game =>
        {
            game.Click(game.MenuTile("PiggyBankTile"));
            game.Click<PiggyBankUI>("Break");
            game.Pay();
            game.WaitFor<PiggyBankOpenUI>();
            // With 0 taps the game closes on the first step, with 1 on the second, and with 2
            // after the tap that ends the sequence.
            for (var tap = 0; tap < continues; tap++)
                Continue(game);
        });
        device.Play(game =>
        {
            // After two taps the sequence was already finished, so the second start has no popup
            // to wait for; otherwise the popup comes back by itself.
            if (continues < 2)
            {
                var open = game.WaitFor<PiggyBankOpenUI>();
                // The popup may return on either step, so its state decides whether one tap or two
                // are needed.
                if (open.State == PiggyBankOpenUI.PiggyOpenStates.Open)
                    Continue(game);
                // The amount owed is still shown, although the break was paid for in the earlier
                // run.
                Assert.Contains("600", open.Node.Subtree().OfType<UiText>().Where(text => text.ActiveInTree).Select(text => text.Text));
                Continue(game);
                game.RunUntil(() => !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf);
            }
            // Three more seconds give a wrongly repeated popup or payout the time to appear.
            game.RunFor(3);
            Assert.False(game.Panel<PiggyBankOpenUI>().IsShowed());
            // PiggyBankPayout back at 0 means that nothing is still owed; a payout left there
            // could be given again at the next start.
            Assert.Equal((700, 0, 0), (game.Save.Coins, game.Save.PiggyBankCoins, game.Save.PiggyBankPayout));
            // One receipt for all the steps: resuming the break did not sell the bank a second
            // time.
            Assert.Equal(["loomzy.piggy_bank_1"], game.Save.Receipts);
        });
        // A third start checks that the resumed payout was itself stored as done.
        device.Play(game =>
        {
            game.RunFor(3);
            Assert.False(game.Panel<PiggyBankOpenUI>().IsShowed());
            Assert.Equal((700, 0), (game.Save.Coins, game.Save.PiggyBankCoins));
        });

        static void Continue(GameDriver game)
        {
            game.RunFor(2.1f);
            game.Click<PiggyBankOpenUI>("Continue");
        }
    }

    // The second bank holds 1 400: past a thousand its counts are grouped as the wallet groups them, on the tile, in the
    // bank and as it breaks.
    [Fact]
    public void ABankPastAThousandGroupsItsCountsAsTheWalletDoes()
    {
        // The thousands are parted by a no-break space, so an ordinary space in the label would
        // fail the match.
        const string full = "1\u00A0400";
        using var device = Player(20, save => (save.PiggyBankCoins, save.PiggyBankStage) = (1400, 1));
        device.Play(game =>
        {
            var tile = game.MenuTile("PiggyBankTile");
            Assert.Contains(full, Shown(tile));
            game.Click(tile);
            Assert.Contains($"{full}/{full}", Shown(game.WaitFor<PiggyBankUI>().Node));
            game.Click<PiggyBankUI>("Break");
            game.Pay();
            var open = game.WaitFor<PiggyBankOpenUI>();
            game.RunFor(2.1f);
            game.Click<PiggyBankOpenUI>("Continue");
            Assert.Contains(full, Shown(open.Node));
        });

        static IEnumerable<string> Shown(Node node) =>
            node.Subtree().OfType<UiText>().Where(text => text.ActiveInTree).Select(text => text.Text);
    }

    [Fact]
    public void TheWordsUnderTheRockingBankStayClearOfItsFeet()
    {
        using var device = Player(20, save => save.PiggyBankCoins = 600);
        device.Play(game =>
        {
            game.Click(game.MenuTile("PiggyBankTile"));
            game.Click<PiggyBankUI>("Break");
            game.Pay();
            var open = game.WaitFor<PiggyBankOpenUI>().Node.Subtree();
            var bank = open.OfType<UiImage>().Single(image => image.Sprite?.Name == "piggy/bank");
            var words = open.OfType<UiText>().Single(text => text.Text == Texts.Get("piggy.tap_to_break"));
            // The tag is found as the one patch that the words sit within, and it is the tag's
            // edge, not the text's, that must stay clear.
            var tag = open.OfType<FeltPatch>().Single(patch => words.IsWithin(patch));
            for (var frame = 0; frame < RockingFrames; frame++)
            {
                // Both bounds are read anew on every frame, because the bank moves. Y grows
                // upward, so the bank's feet are its lowest Y, and the tag below them must have
                // its highest Y beneath that.
                var (feet, top) = (bank.ScreenBounds.Min.Y, tag.ScreenBounds.Max.Y);
                Assert.True(top < feet, $"at frame {frame} the tag reaches {top}, over the bank's feet at {feet}");
                game.Step();
            }
        });
    }

    [Fact]
    public void ABankNotYetFullCannotBeBroken()
    {
        using var device = Player(20, save => save.PiggyBankCoins = 300);
        device.Play(game =>
        {
            game.Click(game.MenuTile("PiggyBankTile"));
            game.WaitFor<PiggyBankUI>();
            // Passes whether the Break button is missing or merely hidden, as only an active one
            // could be tapped.
            Assert.DoesNotContain(game.Panel<PiggyBankUI>().Node.Subtree().OfType<UiNode>(), node => node.Name == "Break" && node.ActiveInTree);
        });
    }

    // The victory screen counts the win's coins in; the bank reads full only once the count has reached the top.
    [Fact]
    public void TheWinThatFillsTheBankShowsItFullOnlyAtTheTopOfTheCount()
    {
        // At 525 the bank is 75 short, which leaves a count long enough to catch values on the way
        // up.
        using var device = Player(20, save => save.PiggyBankCoins = 525).GiveBoostersMet();
        device.Play(game =>
        {
            game.StartBoard();
            game.WinLevel();
            var bank = game.WaitFor<VictoryUI>().Node.GetComponentInChildren<PiggyBankFinishContainer>()!;
            // The label is found by its text even while hidden, so the loop can watch when it
            // turns active.
            var full = bank.Node.Subtree().OfType<UiText>().Single(text => text.Text == Texts.Get("piggy.full"));
            // Pairs each shown count with whether the full label was visible in that same frame;
            // the set keeps one of each pair.
            var seen = new HashSet<(string, bool)>();
            for (var frame = 0; frame < 5 * EngineDriver.FramesPerSecond; frame++)
            {
                seen.Add((bank.CoinsText, full.ActiveInTree));
                game.Step();
            }

            // A count between 525 and 600 must be seen without the label, which shows that the
            // bank counts up rather than jumping to the top.
            Assert.Contains(("586/600", false), seen);
            Assert.Contains(("600/600", true), seen);
            // Checks both directions: no label below 600/600, and no frame at 600/600 without it.
            Assert.DoesNotContain(seen, shown => shown.Item2 != (shown.Item1 == "600/600"));
        });
    }

    // The win that fills the bank queues its popup on the menu. Broken from the victory screen before that popup's turn, the
    // bank reads empty there, and the popup, with nothing left to sell, never comes up: the one showing of the bank after its
    // break is the player's own look at it from the menu's tile.
    [Fact]
    public void ABankBrokenFromTheVictoryReadsEmptyThereAndIsNotOfferedAgainByTheWinThatFilledIt()
    {
        // Ten short of full, so the win fills the bank, and the count stops at 600.
        using var device = Player(20, save => save.PiggyBankCoins = 590).GiveBoostersMet();
        device.Play(game =>
        {
            var shown = new List<PopupUI>();
            GameEvents.OnPopupShowed += shown.Add;
            game.StartBoard();
            game.WinLevel();
            var bank = game.WaitFor<VictoryUI>().Node.GetComponentInChildren<PiggyBankFinishContainer>()!;
            // Four seconds let the count reach the top before it is read and the bank is tapped.
            game.RunFor(4);
            Assert.Equal("600/600", bank.CoinsText);
            Break(game, bank.Rect);
            Assert.Equal("0/600", bank.CoinsText);
            // Marks how many popups had been shown by the end of the break, so that Skip leaves
            // only the later ones.
            var broken = shown.Count;

            game.GoOnFromVictory();
            game.WaitForNextScene();
            game.BuildAll();
            game.RunUntil(() => !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf, description: "the menu's flights have landed");
            // The queued popups are run through before the tile is tapped; had the bank's been
            // among them, the list would hold it even though it was put away.
            game.PutAwayPopups();
            game.Click(game.MenuTile("PiggyBankTile"));
            game.Click<PiggyBankUI>("Close");
            game.PutAwayPopups();

            // The one showing allowed is that of the tile tap above. A queued offer would make it
            // two.
            Assert.Single(shown.Skip(broken).OfType<PiggyBankUI>());
            Assert.Equal(["loomzy.piggy_bank_1"], game.Save.Receipts);
        });

        static void Break(GameDriver game, UiNode from)
        {
            game.Click(from);
            game.Click<PiggyBankUI>("Break");
            game.Pay();
            game.WaitFor<PiggyBankOpenUI>();
            // Two taps, one for Open and one for Collect, carry the break to its payout.
            for (var step = 0; step < 2; step++)
            {
                game.RunFor(2.1f);
                game.Click<PiggyBankOpenUI>("Continue");
            }

            // Waits for the popup to close and for the coins to land, so that the caller reads
            // settled counts.
            game.RunUntil(() => !game.Panel<PiggyBankOpenUI>().ActiveSelf && !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf);
        }
    }

    [Fact]
    public void TheWinThatFillsTheBankQueuesItsPopup()
    {
        using var device = Player(20, save => save.PiggyBankCoins = 590);
        device.Play(game =>
        {
            // Raises the victory event directly, without playing a board, so the popup comes from
            // that event alone.
            ServicesEvents.Victory();
            game.WaitFor<PiggyBankUI>();
            Assert.Equal(PanelUI.PanelOpenType.ForceOpen, game.Panel<PiggyBankUI>().Analytic.OpenType);
        });
    }
}
