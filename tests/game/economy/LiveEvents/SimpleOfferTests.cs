using static Loomzy.Game.Tests.Economy.EconomyMoves;
using static Loomzy.Game.Tests.Economy.LiveEvents.LiveEventMoves;

namespace Loomzy.Game.Tests.Economy.LiveEvents;

public sealed class SimpleOfferTests
{
    [Fact]
    public void AnOfferTakenFromItsPopupGrantsItsPackAndComesBackWithTheNextFetch()
    {
        using var device = EventsDevice().GiveSave(save => save.Coins = 0);
        device.Play(game =>
        {
            game.ServeShipped();
            game.CloseQueuedPopups();
            game.Click<MainMenuUI>("Offer");
            var popup = game.WaitFor<OfferPopupUI>();
            var pack = popup.Node.Subtree().OfType<UiNode>().First(node => node.Name == "Pack");
            game.Click(pack.Subtree().OfType<UiNode>().First(node => node.GetComponent<ZButton>() is not null));
            game.RunFor(2);

            Assert.False(popup.IsShowed());
            Assert.Equal(1500, game.Save.Coins);
            Assert.Empty(Offers.GetActiveOffers());
            Assert.DoesNotContain(game.Panel<MainMenuUI>().Node.Subtree(), node => node.Name == "Offer" && node.ActiveInTree);

            game.ServeShipped();
            Assert.Single(Offers.GetActiveOffers());
            Assert.Contains(game.Panel<MainMenuUI>().Node.Subtree(), node => node.Name == "Offer" && node.ActiveInTree);
        });
    }
}
