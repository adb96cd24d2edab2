/*
 * Covers the main deck and the side deck: grouping by colour, the warning, matches in quick
 * succession, and the movement of coils set aside. Letters show what a deck holds at once, while
 * node positions show where the coils have got to, so several tests check both at different
 * moments.
 */
namespace Loomzy.Game.Tests.Puzzle;

public sealed class DeckTests
{
    [Fact]
    public void ColoursStandTogetherAndTheLastFreePlaceWarns() => Device.PlayOnce(game =>
    {
        game.StartBoard();
        List<bool> warnings = [];
        GameEvents.OnGameDeckWarning += warnings.Add;

        // Six coils leave one of the seven places free, which raises the warning. The third b then
        // merges away and lowers it, hence one true and one false.
        game.Pick("rbrgbg");
        Assert.Equal("rrbbgg", game.DeckLetters);
        Assert.True(game.Level.Deck.GetPlaces().Last().IsWarning);

        game.Pick("b");
        Assert.Equal("rrgg", game.DeckLetters);
        Assert.Equal([true, false], warnings);
    });

    [Fact]
    public void SixQuickCoilsOfOneColourMakeTwoMatchesThatSewSideBySide() => Device.PlayOnce(game =>
    {
        game.StartBoard("r r r r r r b b b");

        for (var column = 0; column < 6; column++)
            game.TapCell(column, 0);
        // Coils join the deck before any match is carried out, so all six stand there with no
        // merge counted.
        Assert.Equal(("rrrrrr", 0), (game.DeckLetters, game.Level.Merges));

        game.RunUntil(() => Scenes.FindAll<MetaCoil>().Count() == 2);
        Assert.Equal(("", 2), (game.DeckLetters, game.Level.Merges));
        Assert.Equal(2, Scenes.FindAll<MetaCoil>().DistinctBy(coil => coil.Node.Position.X).Count());
    });

    [Fact]
    public void SideCoilsComeBackOnATapAndTheGapClosesAfterAMoment() => Device.PlayOnce(game =>
    {
        game.StartBoard();
        game.Pick("rbgyy");
        game.UseBooster(BoosterType.SideDeck);
        game.Settle();
        Assert.Equal(("yy", "rbg", 0), (game.DeckLetters, game.SideDeckLetters, game.Level.RollbacksCount));

        var side = game.Level.SideDeck;
        // Held by its node, because green's index drops from 2 to 1 when the blue coil leaves.
        var green = side.GetCoilByIndex(2).Node;
        game.Tap(side.GetCoilByIndex(1));
        // The side deck's letters close up at once, but after 0.15 seconds green still stands at
        // its old point; only later does it move to point 1.
        game.RunFor(0.15f);
        Assert.Equal(("yyb", "rg"), (game.DeckLetters, game.SideDeckLetters));
        Assert.Equal(side.GetPoint(2).X, green.Position.X, tolerance: 0.01f);

        game.Settle();
        Assert.Equal(side.GetPoint(1).X, green.Position.X, tolerance: 0.01f);
    });

    [Fact]
    public void ASideFlightEndsWhenItsCoilGoesBackToThePool() => Device.PlayOnce(game =>
    {
        game.StartBoard();
        game.Pick("r");
        game.UseBooster(BoosterType.SideDeck);
        var coil = game.Level.SideDeck.GetCoilByIndex(0);

        // There is no settling after the booster, so the coil is removed in mid-flight. Its node
        // must then stay put, or a flight would go on moving a pooled coil.
        game.Level.SideDeck.RemoveCoilByIndex(0);
        var position = coil.Node.Position;
        game.RunFor(0.3f);

        Assert.Equal(position, coil.Node.Position);
    });
}
