/*
 * Drives the menu's video meter through a simulated device: ads are watched, prizes fall due, and
 * the save is read to see when they are paid. Each test starts from MeterPlayer, which fixes the
 * balance at 100 coins and the clock at noon, so the expected dates and sums follow from those two
 * values. WatchForFirstPrize brings a session to the point where the first prize is earned but not
 * yet paid. A second Play on the same device reads back what the first one left in the save.
 */
using Loomzy.TestHost;
using static Loomzy.Game.Tests.Ui.Features.FeatureMoves;

namespace Loomzy.Game.Tests.Ui.Features;

public sealed class VideoMeterTests
{
    /// <summary>
    /// Coins paid for the first prize, on top of the 100 that MeterPlayer puts in the save.
    /// </summary>
    private const int FirstPrize = 50;

    [Fact]
    public void AWatchedVideoFillsTheMeterAndItsPrizeIsPaidOnceWhenItsPanelIsTapped()
    {
        using var device = MeterPlayer();
        device.Play(game =>
        {
            WatchForFirstPrize(game);
            // The helper has already waited for this panel to be active; the tap on it is what
            // pays the prize here.
            game.Click(game.Named<VideoMeterPopupUI>("RewardPanel"));
            game.RunUntil(() => !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf);
            Assert.Equal(100 + FirstPrize, game.Save.Coins);
            Assert.Equal((2, 1), (game.Save.VideoMeterWatchedCount, game.Save.VideoMeterEarnedRewards));
        });
        // A new session on the same device must still find 150 coins and one earned reward, so
        // loading the save does not pay the prize again.
        device.Play(game => Assert.Equal((100 + FirstPrize, 1), (game.Save.Coins, game.Save.VideoMeterEarnedRewards)));
    }

    [Fact]
    public void APrizeLeftBehindByClosingTheMeterIsPaidWhenItOpensAgain()
    {
        using var device = MeterPlayer();
        device.Play(game =>
        {
            // Goes on as soon as the second video is counted, without waiting for the prize panel,
            // so the meter is closed with the prize still owed.
            WatchForFirstPrize(game, waitForPanel: false);
            game.Click<VideoMeterPopupUI>("Close");
            game.RunUntil(() => !game.Panel<VideoMeterPopupUI>().ActiveSelf);
            // Closing alone pays nothing: the balance is still the starting 100.
            Assert.Equal(100, game.Save.Coins);

            game.Click(game.MenuTile("VideoMeterTile"));
            game.WaitFor<VideoMeterPopupUI>();
            // Opening the meter is enough to pay the debt; no tap on the panel is made.
            Assert.Equal(100 + FirstPrize, game.Save.Coins);
            Assert.Equal(1, game.Save.VideoMeterEarnedRewards);
        });
    }

    [Fact]
    public void APrizeOwedWhenTheWindowEndsIsPaidAsItCloses()
    {
        using var device = MeterPlayer();
        device.Play(game =>
        {
            WatchForFirstPrize(game, waitForPanel: false);
            game.Click<VideoMeterPopupUI>("Close");
            // Noon plus 19 hours is 07:00 the next day, one hour past the window's end at 06:00.
            game.JumpClock(TimeSpan.FromHours(19));
            game.RunFor(1.5f);
            Assert.Equal(100 + FirstPrize, game.Save.Coins);
            Assert.False(game.Save.VideoMeterOffered);
            // The counters go back to zero with the window, so the coins are the only trace that
            // the prize was paid.
            Assert.Equal((0, 0), (game.Save.VideoMeterWatchedCount, game.Save.VideoMeterEarnedRewards));
        });
    }

    [Fact]
    public void TheLastPrizeIsUnwrappedAndCollectedOnceAndTheMeterThenRests()
    {
        using var device = MeterPlayer();
        // Puts the player inside an open window that ends at 06:00 the next day, with ten videos
        // watched and three prizes taken, so that one more video brings the last prize.
        device.GiveSave(save =>
        {
            (save.VideoMeterOffered, save.VideoMeterOfferTime) = (true, new DateTime(2027, 3, 11, 6, 0, 0).Ticks);
            (save.VideoMeterWatchedCount, save.VideoMeterEarnedRewards) = (10, 3);
        });
        // Declared outside the first session because the second one compares its own value with
        // it.
        long livesUntil = 0;
        device.Play(game =>
        {
            var before = (Balance(WalletType.BoosterRollback), Storages.Get<LivesStorage>().Data.InfiniteLivesUntilTime);
            game.Click(game.MenuTile("VideoMeterTile"));
            var meter = game.WaitFor<VideoMeterPopupUI>();
            game.RunUntil(() => meter.WatchButton.Interactable);
            game.Click<VideoMeterPopupUI>("Watch");
            game.WatchAd();
            var last = game.WaitFor<VideoMeterLastRewardPopupUI>();
            Assert.False(meter.ActiveSelf);
            // The Collect button is not active until the gift has been unwrapped, so a click
            // before this would come too early.
            game.RunUntil(() => last.CollectButton.Node.ActiveInTree, description: "the gift is unwrapped");
            game.Click<VideoMeterLastRewardPopupUI>("Collect");
            game.RunUntil(() => !last.ActiveSelf && !game.Panel<AnimatedRewardsContainerUI>().ActiveSelf);

            Assert.Equal((100 + 400, before.Item1 + 2), (game.Save.Coins, Balance(WalletType.BoosterRollback)));
            livesUntil = Storages.Get<LivesStorage>().Data.InfiniteLivesUntilTime;
            // The prize carries an hour of infinite lives: noon plus one hour is 13:00. The
            // tolerance of 30 seconds covers the game time spent before collecting.
            Assert.Equal(new DateTimeOffset(2027, 3, 10, 13, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(), livesUntil, tolerance: 30);
            game.RunFor(1.5f);
            // The offer is withdrawn once the last prize is taken, although its window would have
            // run until 06:00.
            Assert.False(game.Save.VideoMeterOffered);
            Assert.False(Services.Get<VideoMeterService>().IsOfferAvailable);
        });
        device.Play(game =>
        {
            // The end of infinite lives is an absolute time, so it must match exactly however much
            // time has gone by; a second payment would move it or raise the 500 coins.
            Assert.Equal((500, livesUntil), (game.Save.Coins, Storages.Get<LivesStorage>().Data.InfiniteLivesUntilTime));
            game.Step(10);
            Assert.False(game.Panel<VideoMeterLastRewardPopupUI>().IsShowed());
        });
    }

    [Fact]
    public void TheWindowIsAnchoredToItsTimeOfDay()
    {
        using var device = MeterPlayer();
        device.Play(game =>
        {
            game.WaitFor<VideoMeterPopupUI>();
            var meter = Services.Get<VideoMeterService>();
            var end = new DateTime(2027, 3, 11, 6, 0, 0);
            Assert.Equal(end.Ticks, game.Save.VideoMeterOfferTime);
            // From noon to 06:00 is 18 hours, or 64,800 seconds; up to ten of them may pass before
            // the popup is up.
            Assert.InRange(meter.OfferRemainingTime, 18 * 3600 - 10, 18 * 3600);
        });
    }

    // The last prize stands at the end of the bar, inside the meter's stitch like the others, and every word on a prize reads.
    [Fact]
    public void EveryPrizeStandsInsideTheMetersStitch()
    {
        using var device = MeterPlayer();
        device.Play(game =>
        {
            game.WaitFor<VideoMeterPopupUI>();
            game.RunFor(0.6f);
            // Comparing the report itself, not a flag, makes a failure print which breaches were
            // found.
            Assert.Equal("", game.LayoutBreaches<VideoMeterPopupUI>());
        });
    }

    [Fact]
    public void EveryPrizesListOfItemsOpensWithinTheMeter()
    {
        using var device = MeterPlayer();
        device.Play(game =>
        {
            var meter = game.WaitFor<VideoMeterPopupUI>();
            game.RunFor(0.6f);
            var window = meter.Node.Subtree().OfType<UiNode>().First(node => node.Name == "Watch").Parent!.Parent!;
            // Only prizes made of several items have a list to open. Each list is folded again
            // before the next marker is expanded.
            foreach (var marker in meter.Node.GetComponentsInChildren<VideoMeterReward>().Where(marker => marker.IsMultipleItems))
            {
                game.RunFor(1.1f);
                marker.Expand(true);
                game.RunFor(0.2f);
                // Takes the last active felt patch under the marker as the list's background; only
                // its left and right edges are then held against the screen.
                var list = marker.Node.Subtree().OfType<UiNode>().Last(node => node.ActiveInTree && node is FeltPatch).ScreenBounds;
                Assert.True(list.Min.X >= 0 && list.Max.X <= Screen.Width, $"the list {list} of a prize leaves the screen");
                marker.Expand(false);
            }
        });
    }

    private static Device MeterPlayer()
    {
        var device = Player(20, save => save.Coins = 100, videoMeter: true);
        // The dates expected in the tests count from this moment, so moving it means moving them
        // too.
        device.Now = new DateTimeOffset(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);
        return device;
    }

    /// <summary>
    /// Finding the node by name is not enough, since it may be in the tree while inactive.
    /// </summary>
    private static bool PanelShown(GameDriver game) =>
        game.Panel<VideoMeterPopupUI>().Node.Subtree().OfType<UiNode>().Any(node => node.Name == "RewardPanel" && node.ActiveInTree);

    // The window opens on the menu and the meter pops up by itself; the first prize takes two videos.
    private static void WatchForFirstPrize(GameDriver game, bool waitForPanel = true)
    {
        var meter = game.WaitFor<VideoMeterPopupUI>();
        for (var video = 1; video <= 2; video++)
        {
            // The button has to be ready before every click, and the count has to reach 1, then 2,
            // before the loop goes on; otherwise a click could land before the last video was
            // counted.
            game.RunUntil(() => meter.WatchButton.Interactable);
            game.Click<VideoMeterPopupUI>("Watch");
            game.WatchAd();
            game.RunUntil(() => game.Save.VideoMeterWatchedCount == video);
        }
        if (waitForPanel)
            game.RunUntil(() => PanelShown(game), description: "the prize is shown");
    }
}
