/*
 * Shoots the level screen in the middle of play: a match in both visual styles, the side deck, the
 * bonus place hint and the largest hard board. Remote settings go to the device before Play, while
 * boards and picks are driven inside it. The short times passed to Shoot catch a moment of an
 * animation, so they depend on its speed.
 */
using Loomzy.TestHost;

namespace Loomzy.Tools;

internal sealed class LevelShots : IShots
{
    /// <summary>
    /// The scripts' picks are spelled in this board's letters, so a changed row can leave a pick
    /// without its coil.
    /// </summary>
    public const string Board = """
        picture: fox
        stage
        locked: g b
        r o o y o b p
        g r r r t y v
        p b ? g y ? t
        t g v p b g b
        # v r r b g #
        stage
        r r r
        """;

    public static void NewStyle(Studio studio) => studio.Play(game => PlayAMatch(studio, game, "Level"));

    public static void OldStyle(Studio studio)
    {
        studio.Device.GiveRemoteConfig("""{ "General": { "NewVisualEnabled": false } }""");
        studio.Play(game => PlayAMatch(studio, game, "Level-old"));
    }

    public static void SideDeck(Studio studio) => studio.Play(game =>
    {
        game.StartLevel(Board);
        game.Pick("rybp");
        game.UseBooster(BoosterType.SideDeck);
        game.Level.Deck.AddBonusPlace();
        game.Settle();
        game.Pick("oogrv");
        studio.Shoot(game, "Level-side-deck", 0.4f);
    });

    public static void BonusPlaceHint(Studio studio) => studio.Play(game =>
    {
        // Turned off before the board starts.
        var winstreak = Services.Get<RemoteService>().Data.Winstreak;
        (winstreak.LevelEnabled, winstreak.MaxWinstreak) = (0, 0);
        game.StartBoard("r o y g t b v p w");
        game.RunFor(1);
        game.TapAt(Screen.Center);
        // The tap has to have added its place before the picks begin.
        game.RunUntil(() => game.Level.Deck.PlacesCount > game.Level.Deck.StartPlacesCount);
        // Seven different letters, so no picks match and all of them stay in the deck.
        game.Pick("roygtbv");
        studio.Shoot(game, "Level-bonus-place-hint", 0.3f);
    });

    public static void LargestHardBoard(Studio studio)
    {
        studio.Device.GiveRemoteLevels("""{ "HardLevels": [1] }""");
        studio.Play(game =>
        {
            // The deal has to fill the board: 6 colours of 12 make 72 coils, for 8 rows of 9
            // stars.
            game.StartBoard($"deal: r12 o12 y12 g12 b12 v12\n{string.Concat(Enumerable.Repeat("* * * * * * * * *\n", 8))}");
            studio.Shoot(game, "Level-largest-hard");
        });
    }

    private static void PlayAMatch(Studio studio, GameDriver game, string name)
    {
        game.StartLevel(Board);
        game.Pick("ooobrr");
        game.Tap(game.FreeCoils.First(coil => coil.Id == ThreadColors.IdOf('y')));
        studio.Shoot(game, $"{name}-flight", 0.12f);
        game.Settle();
        // The picks above already took two r, so this third one completes the match whose sewing
        // is awaited next.
        game.Tap(game.FreeCoils.First(coil => coil.Id == ThreadColors.IdOf('r')));
        game.RunUntil(() => game.Level.SewingAnimating);
        studio.Shoot(game, $"{name}-sewing", 0.7f);
    }
}
