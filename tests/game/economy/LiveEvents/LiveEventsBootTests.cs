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
            Assert.Single(LiveEventMoves.Offers.GetActiveOffers());
        });
    }
}
