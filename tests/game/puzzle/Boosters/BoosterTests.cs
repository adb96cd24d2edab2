/*
 * Plays small boards through the game driver to pin down when boosters may be used and which coils
 * they touch. The tests pick or tap coils first, use a booster, then compare the deck letters,
 * merges and undo steps with the expected state. Row 0 is the front row, the first line of the
 * board text.
 */
namespace Loomzy.Game.Tests.Puzzle;

public sealed class BoosterTests
{
    [Fact]
    public void ACoilOfAPendingMatchCannotBeTakenInAnyFrame() => Device.PlayOnce(game =>
    {
        game.StartBoard("r r r b b b");
        game.Pick("rr");
        game.TapCell(2, 0);

        // The third r completes a match that is not merged yet. Stepping one frame at a time
        // checks the whole wait, not just its start and end.
        while (game.Level.Merges == 0)
        {
            foreach (var type in (BoosterType[])[BoosterType.Rollback, BoosterType.SideDeck, BoosterType.Magnet])
                Assert.False(game.Booster(type).CanUse, $"{type} could be used.");
            game.Step();
        }
    });

    [Fact]
    public void ShuffleMovesPlainCoilsOnlyAndRefusesTapsMeanwhile() => Device.PlayOnce(game =>
    {
        game.StartBoard("r o y g t\nb&1 v&1 # # #");

        game.UseBooster(BoosterType.Shuffle);
        game.TapCell(0, 0);
        game.Settle();

        var front = string.Concat(Enumerable.Range(0, 5).Select(column => ThreadColors.LetterOf(game.CoilAt(column, 0).Id)));
        Assert.Equal("", game.DeckLetters);
        Assert.Equal("gorty", string.Concat(front.Order()));
        // The sorted letters prove that no coil was lost; this count says that exactly one of the
        // five kept its column.
        Assert.Equal(1, front.Zip("roygt").Count(pair => pair.First == pair.Second));
        Assert.Equal(ThreadColors.IdOf('b'), game.CoilAt(0, 1).Id);
    });

    [Fact]
    public void TheMagnetGathersFromTheBoardAndBothDecksAndUntiesAPair() => Device.PlayOnce(game =>
    {
        game.StartBoard("r r r&1 b&1");
        game.Pick("r");
        game.UseBooster(BoosterType.SideDeck);
        game.Pick("r");

        game.UseBooster(BoosterType.Magnet);
        // One r lies in each deck and one in the linked pair. Two frames are enough for the merge
        // to count, and the b left behind becomes a plain Coil.
        game.Step(2);

        Assert.Equal((1, "", "", 0), (game.Level.Merges, game.DeckLetters, game.SideDeckLetters, game.Level.RollbacksCount));
        Assert.Equal(StageData.CellType.Empty, game.CellAt(2, 0).Type);
        Assert.IsType<Coil>(game.CoilAt(3, 0));
    });

    [Fact]
    public void TheMagnetNeedsAColourOnTheBoardWithThreeCoils() => Device.PlayOnce(game =>
    {
        game.StartBoard(". T<rrb");
        Assert.False(game.Booster(BoosterType.Magnet).CanUse);

        game.Pick("r");
        // The tube decides which colour comes next, so the order is read from the board. Either
        // way the deck ends with two r and one b.
        game.Pick(game.CoilAt(0, 0).Id == ThreadColors.IdOf('r') ? "rb" : "br");
        Assert.True(game.Level.Grid.HasMagnetObjects());
        Assert.False(game.Booster(BoosterType.Magnet).CanUse);
    });
}
