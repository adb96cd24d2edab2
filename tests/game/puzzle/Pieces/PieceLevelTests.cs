/*
 * Plays small boards, each built around a special piece, once to a win and once to a defeat. The
 * same board is dealt nine coils of one colour, which make three matches, or nine different
 * colours, which fill the deck without any. PlayOut does the tapping and returns the outcome that
 * the game's events report.
 */
namespace Loomzy.Game.Tests;

/// <summary>Each board holds nine coils, some of which can be reached only by way of its piece.</summary>
public class PieceLevelTests
{
    private const int Coils = 9;

    public static TheoryData<string> Boards =>
    [
        "* * * *\n# * # *\n* * # *",
        "* * *\n? ? ?\n? ? ?",
        "* * *\nB B B\nB B B",
        "* * * *\n* * * *\n# M2 # #",
        "* * * *&1\n* * # *\n* # *&1 #",
        "* T<4 * #\n# # . T<3",
        "* * L1 #\n* # * *\nK1 # * *\n# # * *",
        "* * # #\n* # * *\nC1 # O1 *\n# * * *",
        "* P1> W1> W1>\n* # * *\n* # * *\n# # * *",
        "* * G * *\n* # * # *\n* # # # *",
    ];

    [Theory]
    [MemberData(nameof(Boards))]
    public void A_level_with_the_piece_can_be_won(string board) =>
        Device.PlayOnce(game => Assert.Equal("won", PlayOut(game, $"deal: r{Coils}\n{board}")));

    [Theory]
    [MemberData(nameof(Boards))]
    public void A_level_with_the_piece_can_be_lost(string board) =>
        Device.PlayOnce(game => Assert.Equal("lost", PlayOut(game, $"deal: r o y g t b v p w\n{board}")));

    /// <summary>Taps the hindmost free coil for as long as there is one.</summary>
    private static string? PlayOut(GameDriver game, string stage)
    {
        game.StartBoard(stage);
        string? outcome = null;
        ServicesEvents.OnVictory += () => outcome = "won";
        ServicesEvents.OnDefeat += () => outcome = "lost";
        for (var taps = 0; taps < Coils && outcome is null; taps++)
        {
            // Gives the last tap time to play out and free further coils. It may also end the
            // level, so the outcome is checked again before tapping.
            game.RunFor(2);
            if (outcome is null && FreeCoil() is { } coil)
                game.Tap(coil);
        }

        // The ninth tap has no wait after it in the loop, so its outcome arrives here; null means
        // neither event came.
        game.RunFor(10);
        return outcome;

        // The grid lists its back row first, so the first coil that can be picked is the hindmost.
        Coil? FreeCoil() =>
            game.Level.Grid.Items.Select(item => item.GetObj<Coil>()).FirstOrDefault(coil => coil?.CanPick() == true);
    }
}
