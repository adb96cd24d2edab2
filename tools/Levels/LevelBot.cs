using static Loomzy.Puzzle.StageData;

namespace Loomzy.Tools;

/// <summary>
/// Plays a level as a careful player would, by tapping the screen. It knows only what the screen shows: the coils on the board
/// and their colours, the coloured boxes, and the deck. It never uses a booster.
/// </summary>
/// <param name="whim">How far a tap strays from the best one: <see cref="Careful"/>, or as much as <see cref="Careless"/>.</param>
internal sealed class LevelBot(GameDriver game, float whim = LevelBot.Careful)
{
    /// <summary>A careful player's whim: it settles a choice between taps of about the same worth.</summary>
    public const float Careful = 3;

    /// <summary>A careless player's whim: it outweighs every thought, even of a tap that fills the deck.</summary>
    public const float Careless = 3000;

    public enum Outcome
    {
        Won,
        Lost,
        Stuck,
    }

    private const int MaxTaps = 2000;
    private const float PatienceSeconds = 30;
    private const float StuckSeconds = 5;
    private const int MostPopupsInARow = 10;

    private const float MatchWorth = 100;
    private const float PlaceCost = 8;
    private const float CrampedCost = 20;
    private const int CrampedPlaces = 2;
    private const float HopefulWorth = 10;
    private const float DistantWorth = 3;
    private const float HopelessCost = 5;
    private const float OpeningWorth = 2;
    private const float Hopeless = -1000;

    private static readonly Vector2Int[] Sides = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    public int Taps { get; private set; }

    /// <summary>The stage the play ended in, from 1.</summary>
    public int Stage => game.Level.StageIndex + 1;

    /// <summary>Plays the level that is open until it is won or lost.</summary>
    public Outcome Play()
    {
        var level = game.Level.Level;
        while (Taps < MaxTaps)
        {
            game.RunUntil(() => IsWon(level) || IsLost() || IsReady(), PatienceSeconds);
            if (IsWon(level))
                return Outcome.Won;
            if (IsLost())
                return Outcome.Lost;

            if (game.FreeCoils.Count == 0)
            {
                game.RunFor(StuckSeconds);
                if (!IsWon(level) && game.FreeCoils.Count == 0 && !IsLost())
                    return Outcome.Stuck;
                continue;
            }

            Take(Choose());
        }

        throw new DriverException($"Still playing after {MaxTaps} taps.");
    }

    private bool IsWon(int level) => game.Save.Level > level;

    private bool IsLost() => game.Level.Deck is { HasPendingMatch: false, InAnimation: false } deck && !deck.CanPutInDeck();

    // A player waits for the coils to land and for a coil that slides out of a tube to stop.
    private bool IsReady() =>
        game.Level is { AcceptsMoves: true, Deck: { InAnimation: false, HasPendingMatch: false } } level
        && level.Grid.Items.All(item => item.GetObj<Coil>() is not { Interactable: false });

    private void Take(Coil coil)
    {
        var item = game.Level.Grid.GetItem(coil.Cell);
        // A player looks before tapping: a popup that has come up over the board goes first.
        CloseCoveringPopups();
        game.Tap(coil);
        // Popups may come one after another, such as a booster unlocked for each level passed.
        for (var round = 0; round < MostPopupsInARow && item.GetObj<Coil>() == coil && CloseCoveringPopups(); round++)
            game.Tap(coil);
        if (item.GetObj<Coil>() == coil)
        {
            var cover = UiCanvas.HitTest(Camera.Main!.WorldToScreen(coil.Node.Position)).FirstOrDefault();
            throw new DriverException($"Level {game.Level.Level}: the tap on the coil of cell {coil.Cell} did not reach it"
                + (cover is null ? "." : $": it met \"{cover}\"."));
        }
        Taps++;
    }

    /// <summary>Closes the popups that came up over the board, as a player would before going on.</summary>
    private bool CloseCoveringPopups()
    {
        var closed = false;
        foreach (var popup in Popups.Covering())
            closed |= Popups.Answer(game, popup);
        return closed;
    }

    private Coil Choose()
    {
        var free = game.FreeCoils;
        var shown = ShownColors();
        return free.MaxBy(coil => Worth(coil, free, shown) + Rng.Range(0f, whim))!;
    }

    /// <summary>The colour of every coil and box in sight on the board.</summary>
    private List<byte> ShownColors() =>
    [
        .. game.Level.Grid.Items.Select(item => item.GetObj<Coil>()?.Id ?? item.GetObj<ColoredBox>()?.Id).OfType<byte>(),
    ];

    private float Worth(Coil coil, IReadOnlyList<Coil> free, List<byte> shown)
    {
        var taken = TakenWith(coil);
        var counts = game.Level.Deck.GetCoilIds().Concat(taken.Select(member => member.Id)).CountBy(id => id).ToList();
        var matches = counts.Sum(colour => colour.Value / GameDeck.MatchSize);
        var size = game.Level.Deck.CoilsCount() + taken.Count - matches * GameDeck.MatchSize;
        var places = game.Level.Deck.PlacesCount;
        if (size >= places)
            return Hopeless + matches;

        var worth = matches * MatchWorth - size * PlaceCost - Math.Max(0, CrampedPlaces - (places - size) + 1) * CrampedCost;
        foreach (var (id, count) in counts)
        {
            var left = count % GameDeck.MatchSize;
            if (left == 0)
                continue;

            var needed = GameDeck.MatchSize - left;
            if (free.Count(other => other.Id == id && !taken.Contains(other)) >= needed)
                worth += HopefulWorth * left;
            else if (shown.Count(other => other == id) - taken.Count(member => member.Id == id) >= needed)
                worth += DistantWorth * left;
            else
                worth -= HopelessCost * left;
        }

        return worth + OpeningWorth * Sides.Count(side => IsShut(coil.Cell + side));
    }

    private List<Coil> TakenWith(Coil coil) => coil is CoilPair pair
        ? [coil, .. pair.Pairs.Select(cell => game.Level.Grid.GetItem(cell).GetObj<CoilPair>()).OfType<Coil>()]
        : [coil];

    private bool IsShut(Vector2Int cell) =>
        game.Level.Grid.TryGetItem(cell.X, cell.Y, out var item)
        && (item.Type.HidesCoil() || item.GetObj<Coil>() is { } coil && !coil.CanPick() || item.Type == CellType.Tube);
}
