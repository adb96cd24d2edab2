using Zelvo.UI.BattlePass;
using Zelvo.UI.Leaderboards;
using static Loomzy.Game.Tests.Economy.EconomyMoves;
using static Loomzy.Game.Tests.Economy.LiveEvents.LiveEventMoves;

namespace Loomzy.Game.Tests.Economy.LiveEvents;

public sealed class SeasonPassTutorialTests
{
    // A whole tap of the finger, down and up again.
    private const int TapFrames = 60;

    [Fact]
    public void TheTourLeadsFromTheMenuTileToBothRewardsAndThenLetsThePlayerGo()
    {
        using var device = EventsDevice().GiveSave(save => save.Coins = 0);
        device.Play(game =>
        {
            var pass = game.StartPassTour();

            // Under the mask only the cell the finger points at takes a tap.
            Assert.False(EngineDriver.CanReach(game.Panel<BattlePassUI>().Node.Subtree().OfType<UiNode>().First(node => node.Name == "Close")));
            FollowTheHints(game, pass);

            Assert.False(game.Panel<TutorialMaskUI>().IsShowed());
            Assert.True(Tutorials.IsShowed(BattlePassTutorial.TutorialId));
            Assert.Equal(50, game.Save.Coins);
            game.Click<BattlePassUI>("Close");
            game.RunFor(1);
            Assert.False(pass.IsShowed());
        });
    }

    // "Tap to continue" at the keys stands clear of the names of the tracks below them, and of the rewards; the hint on the
    // first premium reward says what a tap on it then does: while the premium track is not held, the tap offers it (and
    // claims nothing), once it is held the tap claims the reward.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTourCoversNoNameItLeadsPastAndSaysWhatThePremiumRewardsTapDoes(bool purchased)
    {
        using var device = EventsDevice().GiveSave(save => save.Coins = 0);
        device.Play(game =>
        {
            var pass = game.StartPassTour(() => Storages.Get<BattlePassStorage>().Data.Save.Purchased = purchased);
            ClaimTheFirstFreeReward(game, pass);

            var pill = game.Panel<TutorialMaskUI>().Node.Subtree().OfType<UiNode>().Single(node => node.Name == "TapToContinue");
            Assert.True(pill.ActiveInTree);
            var names = pass.Node.Subtree().OfType<UiText>()
                .Where(text => text.Text == Texts.Get("pass.free") || text.Text == Texts.Get("pass.golden"))
                .Select(text => (UiNode)text.Parent!);
            foreach (var covered in names.Append(pass.HintTutorialFirstRect).Append(pass.HintTutorialThirdRect))
            {
                Assert.False(pill.ScreenBounds.Overlaps(covered.ScreenBounds), $"the pill {pill.ScreenBounds} covers {covered.ScreenBounds}");
            }

            game.TapAt(pass.HintTutorialSecondRect.ScreenCenter);
            game.RunFor(1);
            game.AssertHintBeside(pass.HintTutorialThirdRect);
            var hint = game.Panel<QuickHintPopupUI>().ShownHint!.Text.Text;
            game.TapAt(pass.HintTutorialThirdRect.ScreenCenter);
            game.RunFor(1);

            var offered = game.Panel<BattlePassOfferPopupUI>().IsShowed();
            Assert.Equal(!purchased, offered);
            Assert.Equal(purchased, Pass.IsClaimed(0, isFree: false));
            var promisesClaim = hint.Contains(Texts.Get("pass.claim"), StringComparison.OrdinalIgnoreCase);
            Assert.True(offered ? hint.Contains(Texts.Get("pass.offer_title")) && !promisesClaim : promisesClaim, hint);
        });
    }

    // The player taps the pass's tile while the coins of a reward still fly and the tour's mask waits for them: the tour opens
    // the pass, and once it is over, neither the rules read again through "?" nor the pass come back by themselves.
    [Fact]
    public void ATileTappedWhileTheMaskWaitsOpensThePassOnceAndTheRulesOnlyWhenAskedFor()
    {
        using var device = EventsDevice().GiveSave(save => save.Coins = 0);
        device.Play(game =>
        {
            game.ServeShipped();
            game.CloseQueuedPopups();
            UI.Controller.ShowPopup<RewardPopupUI>().InitReward(new RewardDataSimple(WalletType.Coins, 500), null, "Test");
            game.RunFor(1);
            game.Click<RewardPopupUI>("Continue");
            game.RunUntil(() => !game.Panel<RewardPopupUI>().ActiveSelf);
            GameEvents.OnScreenMenuShowed.Invoke();
            game.Click<MainMenuUI>("BattlePass");
            Assert.True(game.Panel<AnimatedRewardsContainerUI>().IsShowed());
            game.WaitFor<TutorialMaskUI>();
            game.RunFor(1);
            game.TapAt(game.Panel<MainMenuUI>().BattlePassTutorial.ScreenCenter);
            game.Click<BattlePassTutorialPopupUI>("Close");
            game.RunFor(2);
            var pass = game.WaitFor<BattlePassUI>();
            FollowTheHints(game, pass);

            game.Click<BattlePassUI>("Hint");
            game.Click<BattlePassTutorialPopupUI>("Close");
            game.RunFor(3);
            Assert.False(game.Panel<BattlePassTutorialPopupUI>().IsShowed());
            game.Click<BattlePassUI>("Close");
            game.RunFor(3);
            Assert.Equal([], UI.Controller.GetShowedPopups().Select(popup => popup.GetType().Name));
        });
    }

    [Fact]
    public void TheFingerTapsTheFirstRewardWithoutHidingItsClaim()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            var first = game.StartPassTour().HintTutorialFirstRect;
            var claim = first.Parent!.Subtree().OfType<UiText>().Single(text => text.ActiveInTree && text.Text == Texts.Get("pass.claim"));
            var finger = game.Panel<TutorialMaskUI>().Node.Subtree().OfType<UiImage>().Single(image => image.Sprite == Art.Finger);
            for (var frame = 0; frame < TapFrames; frame++)
            {
                var tip = finger.ToScreen(Vector2.Zero);
                Assert.True(first.ScreenBounds.Grow(Space.Large).Contains(tip), $"the finger taps {tip}, away from {first.ScreenBounds}");
                Assert.False(finger.ScreenBounds.Overlaps(claim.ScreenBounds), $"the hand {finger.ScreenBounds} hides {claim.ScreenBounds}");
                game.Step();
            }
        });
    }

    [Fact]
    public void TheTourSpeaksOnTheScreenBesideTheRewardItPointsAt()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            var first = game.StartPassTour().HintTutorialFirstRect;
            game.AssertHintBeside(first);
        });
    }

    [Fact]
    public void TheRulesOfThePassKeepEveryLineOfAStepOnItsRow()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            game.OpenPassRules();
            Assert.Equal("", game.LayoutBreaches<BattlePassTutorialPopupUI>());
        });
    }

    [Fact]
    public void AFreeRewardTakenBeforeTheTourIsPassedOverAndThePlayerIsNotLockedIn()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            var pass = game.StartPassTour(() => Storages.Get<BattlePassStorage>().Data.Save.Free.Add(0));

            var mask = game.Panel<TutorialMaskUI>();
            Assert.True(mask.Hole.Contains(pass.HintTutorialSecondRect.ScreenCenter));
            game.TapAt(pass.HintTutorialSecondRect.ScreenCenter);
            game.RunFor(1);
            Assert.True(mask.Hole.Contains(pass.HintTutorialThirdRect.ScreenCenter));
            game.TapAt(pass.HintTutorialThirdRect.ScreenCenter);
            game.Click<BattlePassOfferPopupUI>("Close");
            game.RunFor(1);

            Assert.False(mask.IsShowed());
            game.Click<BattlePassUI>("Close");
            game.RunFor(1);
            Assert.False(pass.IsShowed());
        });
    }

    [Fact]
    public void ASeasonFarOnBringsTheFirstStageBackIntoViewBeforeTheFingerPointsAtIt()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            // The pass opens on the stage reached, far down the list from the first.
            var pass = game.StartPassTour(() => Storages.Get<BattlePassStorage>().Data.Save.Level = 30);
            game.RunFor(1);

            var hole = game.Panel<TutorialMaskUI>().Hole;
            Assert.True(hole.Contains(pass.HintTutorialFirstRect.ScreenCenter));
            Assert.True(new Box(Vector2.Zero, Screen.Size).Contains(hole.Center));
            game.TapAt(hole.Center);
            game.WaitFor<RewardPopupUI>();
        });
    }

    [Fact]
    public void ASeasonThatEndsDuringTheTourTakesTheMaskAway()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            game.StartPassTour();
            Storages.Get<BattlePassStorage>().Data.Save.ExpireTime = (int)TimesHelper.TotalSecondsNow();
            game.RunFor(3);
            Assert.False(game.Panel<TutorialMaskUI>().IsShowed());
            Assert.False(game.Panel<BattlePassUI>().IsShowed());
            game.Click<BattlePassEndRewardsPopupUI>("Collect");
            game.RunFor(1);
            game.Click<MainMenuUI>("Race");
            game.WaitFor<LevelsRaceStartPopupUI>();
        });
    }

    // A tour offered while a popup stands in front of the menu waits for its mask in the menu's queue. The season ends
    // before the popup is closed: the tour ends with it, the waiting mask never shows, and the menu answers.
    [Fact]
    public void ASeasonThatEndsWhileTheTourWaitsForItsMaskLeavesNoMaskOverTheMenu()
    {
        // The leagues' tour, seen before, would otherwise run first and hold this one back.
        using var device = EventsDevice().GiveSave(save => save.Tutorials = ["WINSTREAK_INTRO", LeaderboardTutorial.TutorialId]);
        device.Play(game =>
        {
            game.ServeShipped();
            game.CloseQueuedPopups();
            UI.Controller.ShowPopup<SettingsUI>();
            GameEvents.OnScreenMenuShowed.Invoke();
            game.RunFor(1);
            Assert.False(game.Panel<TutorialMaskUI>().IsShowed());

            Storages.Get<BattlePassStorage>().Data.Save.ExpireTime = (int)TimesHelper.TotalSecondsNow();
            game.RunFor(2);
            game.Click<SettingsUI>("Close");
            game.Click<BattlePassEndRewardsPopupUI>("Collect");
            game.RunUntil(() => !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf);
            game.CloseQueuedPopups();
            game.RunFor(2);

            Assert.False(game.Panel<TutorialMaskUI>().IsShowed());
            Assert.False(Tutorials.IsShowed(BattlePassTutorial.TutorialId));
            game.Click<MainMenuUI>("Play");
            game.WaitForScene();
            Assert.NotNull(GameController.Instance);
        });
    }

    // The tile under the mask goes before it is tapped, while the season runs on: the mask goes with it, the menu answers,
    // and the tour is offered again the next time the menu shows.
    [Fact]
    public void ATileThatGoesFromUnderTheMaskEndsTheTourAndLetsThePlayerGo()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            game.ServeShipped();
            game.CloseQueuedPopups();
            GameEvents.OnScreenMenuShowed.Invoke();
            game.WaitFor<TutorialMaskUI>();
            game.RunFor(1);
            var tile = game.Panel<MainMenuUI>().BattlePassTutorial;
            Assert.False(game.Panel<TutorialMaskUI>().Hole == default);

            tile.SetActive(false);
            game.RunFor(1);
            Assert.False(game.Panel<TutorialMaskUI>().IsShowed());
            Assert.False(Tutorials.IsShowed(BattlePassTutorial.TutorialId));
            Assert.True(EngineDriver.CanReach(game.Panel<MainMenuUI>().Node.Subtree().OfType<UiNode>().First(node => node.Name == "Play")));

            tile.SetActive(true);
            GameEvents.OnScreenMenuShowed.Invoke();
            game.WaitFor<TutorialMaskUI>();
            game.RunFor(1);
            game.TapAt(tile.ScreenCenter);
            game.WaitFor<BattlePassTutorialPopupUI>();
        });
    }

    private static void ClaimTheFirstFreeReward(GameDriver game, BattlePassUI pass)
    {
        game.TapAt(pass.HintTutorialFirstRect.ScreenCenter);
        game.Click<RewardPopupUI>("Continue");
        game.RunFor(2);
    }

    /// <summary>Taps where the tour's finger points, to its end: the premium offer that its last tap opens is closed.</summary>
    private static void FollowTheHints(GameDriver game, BattlePassUI pass)
    {
        ClaimTheFirstFreeReward(game, pass);
        game.TapAt(pass.HintTutorialSecondRect.ScreenCenter);
        game.RunFor(1);
        game.TapAt(pass.HintTutorialThirdRect.ScreenCenter);
        game.Click<BattlePassOfferPopupUI>("Close");
        game.RunFor(1);
    }
}
