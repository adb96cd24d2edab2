/*
 * Taps Rollback with no coins, so that an ad pays for it, and checks whether the undo is used at
 * once or kept.
 */
namespace Loomzy.Game.Tests.Ui.Hud;

public sealed class BoosterAdTests
{
    // Too few coins to buy an undo, and far enough along for an ad to pay for one.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void An_undo_won_by_an_ad_is_used_only_while_there_is_a_move_to_take_back(bool movesGoMeanwhile, int kept)
    {
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save => (save.Level, save.Coins) = (12, 0));
        device.Play(game =>
        {
            game.StartBoard();
            game.Tap(game.BestCoil()!);
            game.Settle();
            var deck = game.DeckLetters;

            game.Click<BoostersPanelUI>(nameof(BoosterType.Rollback));
            Assert.True(game.IsAdShown);
            // With its rollbacks cleared during the ad the level has nothing to undo, so the
            // booster stays in stock and the deck keeps its coil.
            if (movesGoMeanwhile)
                game.Level.ClearRollbacks();
            game.WatchAd();
            game.Settle();

            Assert.Equal(kept, Services.Get<BoostersService>().Count(BoosterType.Rollback));
            Assert.Equal(movesGoMeanwhile ? deck : "", game.DeckLetters);
        });
    }
}
