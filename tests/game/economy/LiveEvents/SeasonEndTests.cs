/*
 * Lets a season run out between two game sessions and checks that rewards reached but not claimed
 * are handed over through the end-of-season popup. The first session builds up progress, by wins
 * or by writing to the pass's storage, and the device's clock is then moved six days on. The next
 * session serves the offers again, closes popups until the end rewards appear, and collects them.
 * Payment is checked on the save's balances or on the unlocked accessory.
 */
using static Loomzy.Game.Tests.Economy.EconomyMoves;
using static Loomzy.Game.Tests.Economy.LiveEvents.LiveEventMoves;

namespace Loomzy.Game.Tests.Economy.LiveEvents;

public sealed class SeasonEndTests
{
    /// <summary>
    /// Claims only the first free reward before the season ends, so the popup has to pay the
    /// remainder and not the whole: 50 coins first, then 80 more, 130 in total.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(-7)]
    public void ASeasonThatRanOutWhileTheGameWasClosedHandsOverWhatWasLeft(double utcOffset)
    {
        using var device = EventsDevice().GiveSave(save => save.Coins = 0);
        device.TimeZone = Device.ZoneAt(utcOffset);
        device.Play(game =>
        {
            game.ServeShipped();
            game.CloseQueuedPopups();
            game.WinWithKeys(4);
            game.CloseQueuedPopups();
            game.Click<MainMenuUI>("BattlePass");
            game.CloseQueuedPopupsUntil<BattlePassUI>();
            game.Click(game.WaitFor<BattlePassUI>().Node.Subtree().OfType<UiNode>().First(node => node.Name == "Free"));
            game.Click<RewardPopupUI>("Continue");
            game.RunFor(3);
            Assert.Equal(50, game.Save.Coins);
        });

        device.Advance(TimeSpan.FromDays(6));
        device.Play(game =>
        {
            game.ServeShipped();
            game.CloseQueuedPopupsUntil<BattlePassEndRewardsPopupUI>();
            game.Click<BattlePassEndRewardsPopupUI>("Collect");
            game.RunFor(4);
            Assert.Equal(130, game.Save.Coins);
            Assert.Single(game.Tracked("season_pass_stock_claimed"));
            // The pass number rises from 1 to 2, so the next season has begun as well as the old
            // one being paid out.
            Assert.Equal(2, Storages.Get<BattlePassStorage>().Data.PassNumber);
        });
    }

    // What a season left is kept until it is collected: a game closed on the popup brings it back at the next start, and
    // once collected it is paid out no more.
    [Fact]
    public void WhatASeasonLeftIsPaidOnceThoughTheGameIsClosedOnItsPopup()
    {
        using var device = EventsDevice().GiveSave(save => save.Coins = 0);
        var threads = 0;
        device.Play(game =>
        {
            game.ServeShipped();
            // Writes the keys for stage 3 directly and claims nothing, so the popup owes the full
            // 130 coins and 30 threads. The storage is changed behind the service's back and
            // therefore saved explicitly.
            Storages.Get<BattlePassStorage>().Data.Save.Level = Pass.GetKeysCount(3);
            Storages.Save<BattlePassStorage>();
            threads = game.Save.Threads;
        });

        device.Advance(TimeSpan.FromDays(6));
        // Killed while the popup is open and Collect has not been clicked, so the rewards must
        // still be owed at the next start.
        device.PlayAndKill(game =>
        {
            game.ServeShipped();
            game.CloseQueuedPopupsUntil<BattlePassEndRewardsPopupUI>();
            game.WaitFor<BattlePassEndRewardsPopupUI>();
        });
        // No offers are served in this session: the popup has to come back from what is stored on
        // the device.
        device.Play(game =>
        {
            game.CloseQueuedPopupsUntil<BattlePassEndRewardsPopupUI>();
            game.Click<BattlePassEndRewardsPopupUI>("Collect");
            game.RunFor(4);
            Assert.Equal((130, threads + 30), (game.Save.Coins, game.Save.Threads));
        });
        device.Play(game =>
        {
            game.CloseQueuedPopups();
            Assert.False(game.Panel<BattlePassEndRewardsPopupUI>().IsShowed());
            Assert.Equal((130, threads + 30), (game.Save.Coins, game.Save.Threads));
        });
    }

    /// <summary>
    /// Leaves exactly one reward unclaimed, an accessory with no coins beside it, to show that the
    /// popup also appears when a skin is all there is to hand over.
    /// </summary>
    [Fact]
    public void ASkinLeftAloneAtTheEndIsStillHandedOver()
    {
        const int SkinStage = 14;
        using var device = EventsDevice();
        device.Play(game =>
        {
            game.ServeShipped();
            var season = Storages.Get<BattlePassStorage>().Data.Save;
            season.Purchased = true;
            season.Level = Pass.GetKeysCount(SkinStage);
            // The second argument of Range is a count: the free track gets stages 0 to 14 and the
            // paid track 0 to 13, which leaves only the paid reward of stage 14.
            season.Free.AddRange(Enumerable.Range(0, SkinStage + 1));
            season.Paid.AddRange(Enumerable.Range(0, SkinStage));
            Storages.Save<BattlePassStorage>();
            // Confirms that the crown is still locked, so finding it unlocked at the end proves
            // that the popup granted it.
            Assert.False(Services.Get<ProfileService>().GetAccessoryData("crown")!.unlocked);
        });

        device.Advance(TimeSpan.FromDays(6));
        device.Play(game =>
        {
            game.ServeShipped();
            game.CloseQueuedPopupsUntil<BattlePassEndRewardsPopupUI>();
            game.Click<BattlePassEndRewardsPopupUI>("Collect");
            game.RunFor(2);
            Assert.True(Services.Get<ProfileService>().GetAccessoryData("crown")!.unlocked);
        });
    }
}
