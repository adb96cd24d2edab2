/*
 * Plays two crowded boards with seeded random actions and checks that coils are conserved and that
 * an undo restores the state. Each action is either a hasty tap or booster, checked on every frame
 * that follows, or a settled tap that is undone and compared by snapshot. A play ends when it is
 * won, lost or out of actions; the board is then settled and the visible coils are counted.
 */
namespace Loomzy.Game.Tests.Puzzle;

/// <summary>A restless player on boards with every piece: taps, boosters and undos at any frame.</summary>
public sealed class RandomPlayTests
{
    private const int Plays = 8;
    private const int MaxActions = 120;

    private static readonly string[] Boards =
    [
        """
        deal: r9 b9 g6 y6
        *   *   *&1 *&1 *   G   *
        *   ?   K1  *   B   *   T<4
        T^3 M1  *   L1  *   G+  *
        *   P1> W1> W1> *   C1  *&2
        *&2 ?   *   O1  *   #   *&2
        """,
        """
        deal: r6 b6 g6 y3 v3 p3
        *&1 *&1 *&1 G+  *   *
        K2  *   ?   *   T^4 B
        *   L2  *&2 *&2 #   M2
        C1  *   W1< P1< *   *
        T>3 *   O1+ ?   *   *
        """,
    ];

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(1, 4)]
    public void NoCoilIsLostOrDoubledAndUndoRestoresEverything(int board, int seed)
    {
        using var device = new Device { Seed = seed };
        device.Play(game =>
        {
            var undos = 0;
            for (var play = 0; play < Plays; play++)
            {
                game.StartBoard(Boards[board]);
                for (var action = 0; action < MaxActions && !IsOver(game); action++)
                {
                    if (Rng.Value < 0.25f)
                        undos += TapAndUndo(game) ? 1 : 0;
                    else
                        ActInHaste(game);
                }

                game.Settle();
                AssertOnlyHeldCoilsShow(game);
                // A win raises the saved level, and IsOver recognises a win by it, so it is put
                // back before the next play.
                game.Save.Level = 1;
            }

            // Guards against a run that passes because hardly any undo was compared: 8 plays need
            // at least 8 of them.
            Assert.True(undos >= Plays, $"Only {undos} undos were compared.");
        });
    }

    /// <summary>
    /// A full deck with a match pending is not lost yet, because the merge will free places.
    /// </summary>
    private static bool IsOver(GameDriver game) =>
        game.Save.Level > game.Level.Level || game.Level.Deck is { HasPendingMatch: false } deck && !deck.CanPutInDeck();

    private static void ActInHaste(GameDriver game)
    {
        if (Rng.Value < 0.3f)
        {
            // The upper bound is exclusive, as the indexing in AnyOf also needs, so this draws
            // booster values 1 to 4.
            if (game.Booster((BoosterType)Rng.Range(1, 5)) is { CanUse: true } booster)
                booster.Use();
        }
        else if ((Rng.Value < 0.6f ? game.BestCoil() : AnyOf([.. ShownCoils()])) is { } coil)
        {
            game.Tap(coil);
        }

        for (var frames = Rng.Range(1, 30); frames > 0; frames--)
        {
            game.Step();
            AssertEveryCoilIsSomewhere(game);
        }
    }

    private static bool TapAndUndo(GameDriver game)
    {
        game.Settle();
        AssertOnlyHeldCoilsShow(game);
        if (IsOver(game) || AnyOf(game.FreeCoils) is not { } coil)
            return false;

        var (before, steps) = (Snapshot(game), game.Level.RollbacksCount);
        game.Tap(coil);
        game.RunUntil(() => game.Level.Deck is { InAnimation: false, HasPendingMatch: false });
        game.Step(Rng.Range(0, 40));
        // Without exactly one new undo step there is nothing to compare, so the attempt does not
        // count.
        if (game.Level.RollbacksCount != steps + 1)
            return false;

        // On a full deck this is the undo that a revive makes; the play ends there.
        game.UseBooster(BoosterType.Rollback);
        // Compared at once and again after settling, so that an animation still running cannot
        // change the restored state unnoticed.
        Assert.Equal(before, Snapshot(game));
        game.Settle();
        Assert.Equal(before, Snapshot(game));
        return true;
    }

    private static Coil? AnyOf(IReadOnlyList<Coil> coils) => coils.Count > 0 ? coils[Rng.Range(0, coils.Count)] : null;

    private static IEnumerable<Coil> ShownCoils() => Scenes.FindAll<Coil>().Where(coil => !coil.IsFree);

    private static string[] Snapshot(GameDriver game) =>
    [
        $"deck {game.DeckLetters}, aside {game.SideDeckLetters}",
        .. game.Level.Grid.Items.Select(item =>
            $"{item.Cell} {item.Type} {item.GetObj<GameGridObject>()?.GetType().Name} {item.Flags} exit {item.HasExit} "
            + $"{string.Join(',', item.GetObj<IMagnetObject>()?.MagnetCoilIds ?? [])}"),
    ];

    private static void AssertEveryCoilIsSomewhere(GameDriver game)
    {
        var level = game.Level;
        byte[] left =
        [
            .. level.Grid.Items.SelectMany(item => item.GetObj<IMagnetObject>()?.MagnetCoilIds ?? []),
            .. level.Deck.GetCoilIds(),
            .. level.SideDeck.GetCoilIds(),
        ];
        // Coils on the board, in both decks and merged must add up to the level's total. The first
        // board deals 30, so after two merges 24 must be left.
        Assert.Equal(level.LevelCoils, left.Length + level.Merges * GameDeck.MatchSize);
        // Merges take whole threes of one colour, so what is left of each colour must still divide
        // by three.
        Assert.All(left.CountBy(id => id), colour => Assert.Equal(0, colour.Value % GameDeck.MatchSize));
    }

    private static void AssertOnlyHeldCoilsShow(GameDriver game)
    {
        var onBoard = game.Level.Grid.Items.Where(item => item.GetObj<Coil>() is not null).ToList();
        // A coil that is shown but held by neither a cell nor a deck makes the counts differ.
        // Callers settle the game first, so that coils in flight do not upset the positions below.
        Assert.Equal(onBoard.Count + game.DeckLetters.Length + game.SideDeckLetters.Length, ShownCoils().Count());
        Assert.All(onBoard, item =>
            Assert.InRange(Vector3.Distance(item.GetObj<Coil>()!.Node.Position, game.Level.GetPosition(item.Cell)), 0, 0.01f));
    }
}
