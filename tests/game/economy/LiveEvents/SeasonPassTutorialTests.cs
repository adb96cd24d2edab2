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
            game.TapAt(pass.HintTutorialFirstRect.ScreenCenter);
            game.Click<RewardPopupUI>("Continue");
            game.RunFor(2);
            game.TapAt(pass.HintTutorialSecondRect.ScreenCenter);
            game.RunFor(1);
            game.TapAt(pass.HintTutorialThirdRect.ScreenCenter);
            game.Click<BattlePassOfferPopupUI>("Close");
            game.RunFor(1);

            Assert.False(game.Panel<TutorialMaskUI>().IsShowed());
            Assert.True(Tutorials.IsShowed(BattlePassTutorial.TutorialId));
            Assert.Equal(50, game.Save.Coins);
            game.Click<BattlePassUI>("Close");
            game.RunFor(1);
            Assert.False(pass.IsShowed());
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
}
