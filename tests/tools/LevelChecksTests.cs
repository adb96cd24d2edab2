/*
 * Checks the rules for levels on small levels written in the level notation. Check parses a text
 * inside a running game and returns the breaches as strings, which the tests search for an
 * expected problem or expect to be empty. Other tests hold the rule tables against the pieces the
 * game declares, and try the spacing at which neighbouring stages collide.
 */
namespace Loomzy.Tools.Tests;

public class LevelChecksTests
{
    /// <summary>
    /// Each case pairs a level with part of the breach it must raise; other breaches may come with
    /// it. In the first, r stands three times in row one and twice in row two, which makes 5, while
    /// b makes a clean 3.
    /// </summary>
    [Theory]
    [InlineData("picture: fox\nstage\nr r r b\nb b r r", "5 coils of colour \"r\", not a multiple of 3")]
    [InlineData("picture: heart\nsewing: by-colour\nstage\nr r r y y y\nb b b g g g", "the coils of colour \"g\" have nothing of their colour to sew")]
    [InlineData("picture:\nrr\nstage\nr r r\nb b b\ng g g", "3 matches share only 2 stitches")]
    [InlineData("picture: fox\nstage\nrows: 5\nr r r", "the slices cover 5 of the picture's 24 rows")]
    [InlineData("picture: fox\nstage\nr&1 r r\nb r&1 b\nb r b", "row 1 column 1: the linked coil has no member of its link beside it")]
    [InlineData("picture: fox\nstage\nlocked: b b b\nr r r\n# # #\n? # ?\n# ? #", "row 3 column 1: nothing beside it is ever taken")]
    [InlineData("picture: fox\nstage\nlocked: b b b\nr r r M5\nb b b #\n? ? # #", "row 1 column 4: the other coils make too few matches")]
    [InlineData("picture: fox\nstage\nK1 r r r\nb b b L1", "row 1 column 1: it goes off before the first tap")]
    [InlineData("picture: fox\nstage\nr r r r\n# P1> W1> r\nb b b r", "row 2 column 2: the cell behind the pin is off the board or never empties")]
    [InlineData("picture: fox\nstage\nr r r\n# T<bbb #\n# # #", "row 2 column 2: the tube faces off the board or a cell that never empties")]
    [InlineData("picture: fox\nstage\nr r r\n# G #\nb b b", "row 3 column 1: this coil can be stranded: with the gates shut, nothing")]
    [InlineData("picture: fox\nstage\nr r r\nL1 # #\nb b K1\nb b b", "row 4 column 1: this coil can be stranded: nothing ever lets it out")]
    public void A_breach_is_named_with_its_stage_and_cell(string level, string problem)
    {
        var breaches = Check(level);
        Assert.True(breaches.Exists(breach => breach.StartsWith("test.txt") && breach.Contains(problem)), string.Join("\n", breaches));
    }

    [Fact]
    public void Every_piece_the_game_declares_has_its_rules_in_the_level_checks()
    {
        var pieces = ObjectRuntimeList.All.Select(runtime => runtime.Type).ToList();

        // Sorting makes the order of declaration irrelevant. A piece without an entry fails, and
        // so does an entry for a piece no longer declared, so a new piece needs its rules in both
        // tables.
        Assert.Equal(pieces.Order(), Drain.Releases.Keys.Order());
        Assert.Equal(pieces.Order(), LevelChecks.CellRules.Keys.Order());
    }

    /// <summary>
    /// Comparing the joined text with an empty string makes a failure print the breaches
    /// themselves.
    /// </summary>
    [Fact]
    public void A_sound_level_has_no_breach() =>
        Assert.Equal("", string.Join("\n", Check("picture: fox\nstage\nlocked: g g g\nr b r b r\n? # L1 # ?\ny K1 ? y y\nT^bb b G+ b #")));

    [Fact]
    public void Two_of_the_widest_stages_in_a_row_stand_clear_of_each_other() =>
        Assert.Equal("", string.Join("\n", Check("picture: fox\nstage\nr r r r r r r r r\nstage\nb b b b b b b b b")));

    /// <summary>
    /// The cases sit on either side of the limit: two stages 9 wide collide at spacing 16 and are
    /// clear at 17, two 5 wide collide at 12 and are clear at 13.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 16, new[] { 1 })]
    [InlineData(9, 9, 17, new int[0])]
    [InlineData(9, 5, 13, new[] { 1 })]
    [InlineData(3, 9, 16, new int[0])]
    [InlineData(5, 5, 13, new int[0])]
    [InlineData(5, 5, 12, new[] { 1 })]
    public void Stages_too_close_for_their_walls_are_found(int width, int nextWidth, float spacing, int[] overlapping)
    {
        // Builds one row of a stage: Row('r', 3) gives "r r r".
        static string Row(char coil, int columns) => string.Join(' ', Enumerable.Repeat(coil, columns));
        Device.PlayOnce(_ =>
        {
            var level = LevelNotation.Parse($"picture: fox\nstage\n{Row('r', width)}\nstage\n{Row('b', nextWidth)}", "levels/test.txt");
            Assert.Equal(overlapping, LevelChecks.OverlappingStages(level, spacing));
        });
    }

    private static List<string> Check(string text)
    {
        List<string> breaches = [];
        Device.PlayOnce(_ =>
        {
            var config = Configs.Get<GameConfig>();
            var level = LevelNotation.Parse(text, "levels/test.txt");
            // Select is lazy, but AddRange runs it here, so the checks and their texts are done
            // while the game is still up.
            breaches.AddRange(LevelChecks.Check("test.txt", level, config.NewCoilsPalette, config.OldCoilsPalette).Select(breach => $"{breach}"));
        });
        return breaches;
    }
}
