/*
 * Checks how matches sew the picture: which stitches each match takes, how long it lasts, and how
 * the thread and rope move. Most tests start a level from text, pick coils by letter or cell and
 * wait on the level's own state. Sewn reads the canvas back as rows of x and dots, top row first.
 */
namespace Loomzy.Game.Tests.Puzzle;

public sealed class SewingTests
{
    private const string Stripes = """
        picture:
        rbrb
        rrbb
        brbr
        """;

    /// <summary>
    /// By colour, the six r stitches are split between two r matches. The first takes two in the
    /// top row and then, as the second row runs from right to left, the one in its second column.
    /// Independent sewing splits all twelve stitches over three matches, so each fills a row of
    /// four.
    /// </summary>
    [Theory]
    [InlineData("by-colour", true, "x.x. .x.. ....", "x.x. xx.. .x.x")]
    [InlineData("by-colour", false, "x.x. .x.. ....", "x.x. xx.. .x.x")]
    [InlineData("independent", true, "xxxx .... ....", "xxxx xxxx ....")]
    [InlineData("independent", false, "xxxx .... ....", "xxxx xxxx ....")]
    public void EachStyleSewsItsShareInSnakeOrder(string sewing, bool newVisual, string afterOne, string afterTwo)
    {
        using var device = new Device();
        device.GiveRemoteConfig($$"""{ "General": { "NewVisualEnabled": {{(newVisual ? "true" : "false")}} } }""");
        device.Play(game =>
        {
            game.StartLevel($"sewing: {sewing}\n{Stripes}\nstage\nr r r r r r b b b");

            game.Pick("rrr");
            Assert.Equal(afterOne, Sewn(game));
            game.Pick("rrr");
            Assert.Equal(afterTwo, Sewn(game));
            game.Pick("bbb");
            // The save has moved on to level 2, so the last match also won the level.
            Assert.Equal(("xxxx xxxx xxxx", 2), (Sewn(game), game.Save.Level));
            Assert.Empty(Scenes.FindAll<Rope>());
        });
    }

    // The matched coils leave the deck even when there is nothing of their colour to sew, and no undo brings one back.
    [Fact]
    public void AColourWithNoPixelsSewsNothingAndItsMatchCannotBeUndone() => Device.PlayOnce(game =>
    {
        game.StartLevel($"sewing: by-colour\n{Stripes}\nstage\nlocked: b\nr r r b b g g g M1");

        game.Pick("ggg");

        // The match counts neither as a merge nor as a move to undo.
        Assert.Equal(("", 0, 0), (game.DeckLetters, game.Level.Merges, game.Level.RollbacksCount));
        Assert.False(game.Booster(BoosterType.Rollback).CanUse);
        // The box in cell 8 has opened into its coil, so the match still counted down there.
        Assert.Equal(StageData.CellType.Coil, game.CellAt(8, 0).Type);
    });

    /// <summary>
    /// Both boards hold ten coils, counting those that are locked or in the tube, which makes three
    /// full matches.
    /// </summary>
    [Theory]
    [InlineData("stage\nlocked: r\nr r&1 b&1 ? . T<rbbggg")]
    [InlineData("stage\ndeal: r4 b3 g3\n* *&1 *&1 ? . T<6")]
    public void TheLastMatchTakesTheRemainderAndALaterOneNothing(string stage) => Device.PlayOnce(game =>
    {
        game.StartLevel($"picture:\nrrrrrrrrrr\n{stage}");
        var slice = game.Level.Slice;

        List<(int, int)> shares = [];
        while (slice.TryFillPixels(0, out var current, out var fill))
            shares.Add((current, fill));

        // Each pair is the first stitch and the number taken. Ten stitches over three matches give
        // 3, 3 and the remaining 4; a fourth call finds nothing and ends the loop.
        Assert.Equal([(0, 3), (3, 3), (6, 4)], shares);
        Assert.True(slice.IsAllFilled());
    });

    [Theory]
    [InlineData("r r r")]
    [InlineData("r r r b b b g g g\ny y y r r r b b b")]
    public void AMatchTakesAboutASecondAndAHalfOfGameTime(string board) => Device.PlayOnce(game =>
    {
        game.StartBoard(board);
        game.Pick("rr");
        // Read after two picks, so only the third coil's flight and the sewing are timed.
        var start = Time.Now;

        game.TapCell(2, 0);
        game.RunUntil(() => game.Level is { Merges: 1, SewingAnimating: false });

        Assert.InRange(Time.Now - start, 1.2f, 1.9f);
    });

    [Theory]
    [InlineData("")]
    [InlineData("bgyo")]
    public void OnTheLargestBoardTheThreadReachesFromAnOuterPlaceToTheFirstStitch(string before) => Device.PlayOnce(game =>
    {
        const float ThreadLength = 10;
        game.StartBoard($"b g y o r r r t v{string.Concat(Enumerable.Repeat("\nw w w w w w w w w", 7))}");
        // With nothing before them the r coils take the first three places; after b, g, y and o
        // they take the last three of seven.
        game.Pick($"{before}rr");

        game.TapCell(6, 0);
        // Waits for a rope to exist, because the check below passes on an empty set.
        game.RunUntil(() => Scenes.FindAll<NeedleRope>().Any());
        while (game.Level.SewingAnimating)
        {
            Assert.All(Scenes.FindAll<NeedleRope>(), rope => Assert.InRange(rope.CurveLength, 0, ThreadLength));
            game.Step();
        }
    });

    /// <summary>
    /// The path is 9 long and the rope at most 4. At 0.165 it has grown to 2, at 0.495 it slides at
    /// full length from 2.5 to 6.5, at 0.66 its head arrives, and then the tail catches up until
    /// both are at 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.165f, 0, 2)]
    [InlineData(0.495f, 2.5f, 6.5f)]
    [InlineData(0.66f, 5, 9)]
    [InlineData(1, 9, 9)]
    public void ARopeGrowsSlidesAndShrinks(float progress, float tail, float head) => Device.RunOnce(_ =>
    {
        var rope = Template.Create<Rope>();
        // All four points lie on the X axis, so X alone tells how far along the path an end is.
        rope.Init(Vector3.Zero, 3 * Vector3.UnitX, 9 * Vector3.UnitX, 6 * Vector3.UnitX, maxLength: 4);

        rope.SetProgress(progress);

        Assert.Equal(tail, rope.Renderer.GetPoint(0).X, tolerance: 0.01f);
        Assert.Equal(head, rope.Renderer.GetPoint(rope.Renderer.PointCount - 1).X, tolerance: 0.01f);
    });

    private static string Sewn(GameDriver game)
    {
        var canvas = game.Level.Sewing;
        // The canvas counts rows from the bottom, so they are reversed to match the way pictures
        // are written.
        return string.Join(' ', Enumerable.Range(0, canvas.Height).Reverse().Select(y =>
            string.Concat(Enumerable.Range(0, canvas.Width).Select(x => canvas.IsSewn(x, y) ? 'x' : '.'))));
    }
}
