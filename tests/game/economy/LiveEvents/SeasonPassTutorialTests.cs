using Zelvo.UI.BattlePass;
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
}
