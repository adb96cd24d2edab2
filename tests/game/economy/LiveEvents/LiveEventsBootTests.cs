/*
 * Boots the game on a simulated device and checks what the live events put on the main menu.
 * Inside Play, ServeShipped parses the shipped offers and runs the game for 2.5 seconds, so the
 * services have ticked before their state is read. The layout tests also close the queued popups
 * and wait for the menu, then measure the tiles by their screen bounds, with Plates widening a
 * tile to the backings of its words.
 */
using Loomzy.TestHost;
using static Loomzy.Game.Tests.Economy.EconomyMoves;

namespace Loomzy.Game.Tests.Economy.LiveEvents;

public sealed class LiveEventsBootTests
{
    [Fact]
    public void AFreshPlayerIsServedAllFourLiveFeatures()
    {
        using var device = LiveEventMoves.EventsDevice();
        device.Play(game =>
        {
            game.ServeShipped();
            Assert.True(LiveEventMoves.Pass.IsActive);
            Assert.Equal(30, LiveEventMoves.Pass.Stages.Length);
            Assert.Equal(LevelsRaceService.LevelsRaceState.Ready, LiveEventMoves.Race.GetLevelsRaceCurrentState());
            Assert.True(LiveEventMoves.Chain.IsOfferAvailable());
            // The pass, the race and the chain answer through their own services; the one offer
            // left in this list is the fourth feature.
            Assert.Single(LiveEventMoves.Offers.GetActiveOffers());
        });
    }

    [Fact]
    public void TheMenusColumnsKeepEachTilesTagsAndCaptionsClearOfTheNextTiles()
    {
        // Listed from top to bottom, because the check below pairs each slot with the one after
        // it.
        MenuSlot[][] columns =
        [
            [MenuSlot.LuckyWheel, MenuSlot.PiggyBank, MenuSlot.LevelsRace, MenuSlot.Progression],
            [MenuSlot.Offers, MenuSlot.SeasonPass, MenuSlot.DailyGift, MenuSlot.VideoMeter, MenuSlot.NoAds],
        ];
        using var device = DeviceAt(LateLevel);
        device.Play(game =>
        {
            game.ServeShipped();
            game.CloseQueuedPopups();
            var menu = game.WaitFor<MainMenuUI>();
            game.RunFor(1);

            foreach (var column in columns)
            {
                // Hidden slots drop out before pairing, so with LevelsRace off, PiggyBank is
                // measured against Progression.
                var shown = column.Select(menu.GetSlot).Where(slot => slot.ActiveInTree).ToList();
                foreach (var (upper, lower) in shown.Zip(shown.Skip(1)))
                {
                    // Y grows upwards: an upper tile reaching down to 500 over a lower one
                    // reaching up to 470 gives 30, and an overlap gives a negative gap.
                    var gap = Plates(upper).Min(plate => plate.Min.Y) - Plates(lower).Max(plate => plate.Max.Y);
                    Assert.True(gap >= Space.Medium, $"{upper.Name} and {lower.Name} are {gap} apart");
                }
            }
        });
    }

    // A feature that is off takes its whole tile away, so its place closes up and the tiles below it move up the column.
    [Fact]
    public void Without_a_race_or_a_chain_their_places_close_up_and_leave_no_gap()
    {
        using var device = DeviceAt(LateLevel);
        device.Play(game =>
        {
            // Nothing has been served yet, so the race and the chain are off; serving later in the
            // same session must bring their tiles back.
            game.CloseQueuedPopups();
            var menu = game.WaitFor<MainMenuUI>();
            game.RunFor(1);

            Assert.Equal("", game.LayoutBreaches<MainMenuUI>());
            Assert.True(menu.GetSlot(MenuSlot.PiggyBank).ActiveInTree);
            Assert.False(menu.GetSlot(MenuSlot.LevelsRace).ActiveInTree);
            Assert.False(menu.GetSlot(MenuSlot.Progression).ActiveInTree);

            game.ServeShipped();
            game.RunFor(2);
            Assert.True(menu.GetSlot(MenuSlot.LevelsRace).ActiveInTree);
            Assert.True(menu.GetSlot(MenuSlot.Progression).ActiveInTree);
        });
    }

    // The place and the plates that carry its words, which may hang out of it: captions, tags, bars.
    private static IEnumerable<Box> Plates(UiNode slot) =>
        slot.Subtree().OfType<UiText>().Where(text => text.ActiveInTree && text.Text != "")
            .Select(text => ((UiNode)text.Parent!).ScreenBounds)
            .Append(slot.ScreenBounds);
}
