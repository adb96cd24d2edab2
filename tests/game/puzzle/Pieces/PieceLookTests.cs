/*
 * Checks that a tube at the board's edge is drawn within its own cell as the camera shows it. The
 * cell and each flat sprite are projected to the screen corner by corner, and the boxes around
 * those points are compared.
 */
using SkiaSharp;

namespace Loomzy.Game.Tests;

public class PieceLookTests
{
    private const float HalfCell = 0.5f;

    // Longer than the flex a tube plays as it lets its first coil out.
    private const float ReleaseSeconds = 1;

    [Theory]
    [InlineData("T>rrr b b\nb r g\ng g b", 0, 0)]
    [InlineData("b b T<rrr\nb r g\ng g b", 2, 0)]
    [InlineData("b r g\ng g b\nb T^rrr b", 1, 2)]
    public void A_tube_at_the_edge_of_the_board_is_drawn_inside_its_cell(string board, int column, int row) =>
    Device.PlayOnce(game =>
    {
        game.StartBoard(board);
        game.RunFor(ReleaseSeconds);
        var tube = game.CellAt(column, row).GetObj<Tube>()!;
        var cell = Box(ScreenCorners(tube.Node.Position, new Vector3(HalfCell, 0, HalfCell)));

        // Only sprites lying flat are measured, since ScreenCorners spreads its corners over X and
        // Z and ignores height.
        foreach (var renderer in tube.Node.GetComponentsInChildren<SpriteRenderer>().Where(renderer => renderer.Facing == Facing.Flat))
        {
            var drawn = Box(ScreenCorners(renderer.Bounds.Center, renderer.Bounds.Size / 2));
            Assert.True(cell.Contains(drawn), $"{renderer.Sprite} covers {drawn} on the screen, its cell {cell}");
        }
    });

    private static IEnumerable<Vector2> ScreenCorners(Vector3 centre, Vector3 half) =>
        from x in new[] { -half.X, half.X }
        from z in new[] { -half.Z, half.Z }
        select Camera.Main!.WorldToScreen(centre + new Vector3(x, 0, z));

    /// <summary>
    /// The smallest Y goes in as the top, whichever way the screen's Y runs, because Contains needs
    /// top below bottom in value. An empty sequence would throw in Min.
    /// </summary>
    private static SKRect Box(IEnumerable<Vector2> points)
    {
        var list = points.ToList();
        return new SKRect(list.Min(point => point.X), list.Min(point => point.Y), list.Max(point => point.X), list.Max(point => point.Y));
    }
}
