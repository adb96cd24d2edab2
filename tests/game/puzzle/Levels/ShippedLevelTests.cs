/*
 * Wins each level file in the assets folder through the game driver, and checks that neither the
 * decks nor the board's magnet objects still hold a coil.
 */
namespace Loomzy.Game.Tests;

public class ShippedLevelTests
{
    public static TheoryData<string> Files =>
        [.. Directory.GetFiles(Path.Combine(Repository.Root, "assets", "levels")).Select(file => Path.GetFileName(file))];

    [Theory]
    [MemberData(nameof(Files))]
    public void A_shipped_level_is_won_with_no_coil_left_over(string file) => Device.PlayOnce(game =>
    {
        game.StartLevel(Assets.ReadText($"levels/{file}"));

        game.WinLevel();

        Assert.Equal("", game.DeckLetters + game.SideDeckLetters);
        Assert.DoesNotContain(game.Level.Grid.Items, item => item.GetObj<IMagnetObject>() is { MagnetCoilIds: not [] });
    });
}
