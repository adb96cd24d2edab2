/*
 * Parses levels written as text and checks both the data that comes out and the messages for text
 * that is refused. Pictures are written from the top row down and boards from the front row back,
 * while the parsed data counts picture rows from the bottom and holds board cells from the back.
 * Malformed text raises an AssetException that tells the line at fault.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Game.Tests;

public class NotationTests
{
    /// <summary>Four lines, so a stage's own lines count from 5.</summary>
    private const string Opening = "picture:\nrr\nbb\nstage\n";

    [Fact]
    public void Boards_and_pictures_are_written_from_the_front_and_top() => Device.RunOnce(_ =>
    {
        var level = LevelNotation.Parse("""
            coins: 7
            picture:
            shade s: #8FD0F5
            sr  // the top row
            bb
            gb
            stage
            rows: 1
            locked: y
            g&2  T<rb
            ?    G+
            stage
            K2  L2  r
            """);

        // Row 2 is the top of three rows, so it shows the declared shade s; row 0 is the last line
        // written.
        Assert.Equal(Color.Hex(0x8FD0F5), level.PictureAsset.GetColor(0, 2));
        Assert.Equal(Palette.Green, level.PictureAsset.GetColor(0, 0));
        // The back row, written second, comes first. Colours become numbers, so the tube's r and b
        // read \"0,5\", and the tube's own 2 is how many coils it holds.
        Assert.Equal(
            [
                new(CellType.CoilLocked),
                new(CellType.Gate, 1),
                new(CellType.CoilPair, 3, String: "2"),
                new(CellType.Tube, 2, Direction.Left, "0,5"),
            ],
            level.Stages[0].Data);
        // The first stage has the locked y, the g and two coils in the tube, which makes 4; the
        // second adds only its r, since keys and locks are not coils.
        Assert.Equal((7, 4, 5), (level.CoinsReward, level.StageCoilsCount(0), level.CoilsCount()));

        var lower = level.GetSliceInfo().Get(1);
        // The first stage takes one picture row, so the second starts at row 1 from the top and
        // has two: three b stitches and one g.
        Assert.Equal((1, 2), (lower.Start, lower.Size));
        Assert.Equal([new(5, 3), new(3, 1)], lower.Statistics);
    });

    [Theory]
    [InlineData("r r\nr Z9", "line 6: \"Z9\" is not a piece")]
    [InlineData("r r\nr", "line 6: the row has 1 cells")]
    [InlineData("colour: r\nr", "line 5: \"colour\" is not one of the settings")]
    [InlineData("r ?", "line 4: \"locked:\" gives 0 coils, the board takes 1")]
    [InlineData("deal: r3\n* T<3", "line 5: \"deal:\" gives 3 coils, the board takes 4")]
    [InlineData("r *", "line 5: \"*\" needs")]
    [InlineData("r r\nK1 L2", "line 6: cell 1: each number needs exactly one key and one lock")]
    [InlineData("C1 r", "line 5: cell 1: each number needs exactly one crystal")]
    [InlineData("K7 L7", "line 5: \"7\" is not a number from 1 to 6")]
    [InlineData("P1> W1>", "line 5: cell 1: the cell behind the pin is off the board")]
    [InlineData("r T>r", "line 5: cell 2: the tube faces off the board")]
    [InlineData("r T<", "line 5: a tube holds at least one coil")]
    [InlineData("r Mx", "line 5: \"x\" is not a whole number")]
    [InlineData("rows: 3\nr", "line 4: the picture's 2 rows")]
    public void A_malformed_stage_names_its_file_and_line(string stage, string fault) => Device.RunOnce(_ =>
    {
        var error = Assert.Throws<AssetException>(() => LevelNotation.Parse(Opening + stage, "levels/009.txt"));
        Assert.Contains($"levels/009.txt: {fault}", error.Message);
    });

    /// <summary>
    /// In the last case the sewing setting pushes the stage line down to 5, and a single b coil
    /// cannot make the match that its stitches need.
    /// </summary>
    [Theory]
    [InlineData("picture: nothing\nstage\nr", "line 1: there is no picture \"nothing\"")]
    [InlineData("picture:\nrr\nrx\nstage\nr", "line 3: \"x\" is neither")]
    [InlineData("picture:\nrr\nr\nstage\nr", "line 3: the row has 1 stitches")]
    [InlineData("sewing: by-colour\n" + Opening + "r r r b", "line 5: the stage has no three coils to sew its slice's \"b\"")]
    public void A_picture_that_cannot_be_sewn_is_refused(string level, string fault) => Device.RunOnce(_ =>
        Assert.Contains(fault, Assert.Throws<AssetException>(() => LevelNotation.Parse(level)).Message));
}
