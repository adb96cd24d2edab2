/*
 * Checks how a GameGrid finds its ways out and how it deals random coils. Both tests parse a text
 * stage and build the grid directly, without a running level. Grid rows count up from the last
 * text line, so (2, 2) is the gate in the first line and (4, 0) the O1+ in the last.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Game.Tests;

public class GameGridTests
{
    [Fact]
    public void Exits_spread_from_the_front_and_from_open_portals() => Device.RunOnce(_ =>
    {
        var grid = new GameGrid(Stage("""
            .  r  G  #  r
            G  #  .  #  .
            .  r  #  .  O1+
            """));
        grid.GetItem(2, 2).IsControlled = true;

        grid.CheckExit();
        Assert.Equal("x....|x....|x....", Exits(grid));

        grid.GetItem(2, 2).IsControlled = false;
        grid.GetItem(4, 0).IsExit = true;
        // The released gate lets the way through to the empty cell behind it, and the exit at (4,
        // 0) spreads to the two empty cells beside it. Cells with coils stay unmarked.
        grid.CheckExit();
        Assert.Equal("x.x..|x.x.x|x..xx", Exits(grid));
    });

    [Fact]
    public void Every_way_of_dealing_uses_the_whole_deal_and_simplifying_gathers_colours() => Device.RunOnce(_ =>
    {
        var stage = Stage("""
            deal: r6 g6 b6 y6
            *  *  *    *    *    *
            *  ?  *&1  *&1  B    *
            *  *  M1   *    *    *
            #  *  *    *    T<3  #
            """);

        var plain = LikeNeighbours(coils => new GameGrid(stage, coils));
        var scattered = LikeNeighbours(coils => new GameGrid(stage, coils, 0));
        var gathered = LikeNeighbours(coils => new GameGrid(stage, coils, 2));

        Assert.True(scattered * 2 < plain, $"{scattered} against {plain}");
        Assert.True(gathered > plain, $"{gathered} against {plain}");

        // Summing 30 deals evens out chance. A touching pair counts twice, once from each side,
        // but alike in all three ways of dealing.
        int LikeNeighbours(Func<StageCoils, GameGrid> deal) => Enumerable.Range(0, 30).Sum(_ =>
        {
            var grid = deal(new StageCoils(stage));
            var coils = grid.Items.Where(item => item.Type.ShowsCoil() || item.Type.HidesCoil()).ToList();
            // 21 cells hold a coil and the tube holds 3, which uses up the deal of 24. Both sides
            // are sorted because only the amount of each colour matters.
            var dealt = coils.Select(coil => (byte)coil.Value)
                .Concat(grid.ItemsOf(CellType.Tube).Single().String.SequenceToIds());
            Assert.Equal(stage.RandomCoils.SequenceToIds().Order(), dealt.Order());
            return coils.Sum(one => coils.Count(other => other.Value == one.Value
                && Math.Abs(one.Cell.X - other.Cell.X) + Math.Abs(one.Cell.Y - other.Cell.Y) == 1));
        });
    });

    private static StageData Stage(string text) => LevelNotation.Parse($"picture:\nr\nstage\n{text}").Stages[0];

    private static string Exits(GameGrid grid) => string.Join('|', grid.Items
        .Chunk(grid.Width)
        .Reverse()
        .Select(row => string.Concat(row.Select(item => item.HasExit ? 'x' : '.'))));
}
