/*
 * Photographs one board of pieces at rest, then at three moments after its front corners are
 * tapped, and once more with the old visuals set by remote config. Both methods start the same
 * board, so their pictures can be compared.
 */
namespace Loomzy.Tools;

internal sealed class PieceShots : IShots
{
    /// <summary>Every piece the game declares. The two front corners set off everything beside and behind them.</summary>
    internal const string EveryPiece = """
        picture: fox
        stage
        locked: g b y p t
        r    P1>  W1>  W1>  G    G+   b
        K1   ?    y&1  v&1  o    B    C2
        L1   ?    g    t&1  M3   B    p
        T>wk n    #    r    b    O2   y
        #    L3   K3   g    T<rr o    #
        """;

    public static void Pieces(Studio studio) => studio.Play(game =>
    {
        game.StartLevel(EveryPiece);
        studio.Shoot(game, "Pieces");

        // Game time adds up across the shots: they fall about 0.25, 0.75 and, with the default
        // settle, 1.75 seconds after the taps.
        game.TapCell(0, 0);
        game.TapCell(6, 0);
        studio.Shoot(game, "Pieces-set-off", settleSeconds: 0.25f);
        studio.Shoot(game, "Pieces-unlocking", settleSeconds: 0.5f);
        studio.Shoot(game, "Pieces-after");
    });

    public static void PiecesInTheOldLook(Studio studio)
    {
        studio.Device.GiveRemoteConfig("""{ "General": { "NewVisualEnabled": false } }""");
        studio.Play(game =>
        {
            game.StartLevel(EveryPiece);
            studio.Shoot(game, "Pieces-old");
        });
    }
}
