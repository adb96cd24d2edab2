namespace Loomzy.TestHost;

// Cells are named as a level file shows them: the column from the left, the row from the front.
partial class GameDriver
{
    /// <summary>Four colours, three coils of each: the order of the taps wins it or loses it.</summary>
    public const string SimpleBoard = """
        r b g y r b
        g y r b g y
        """;

    /// <summary>Longer than any piece takes to finish what a tap set off.</summary>
    private const float SettleSeconds = 0.5f;

    public GameController Level => GameController.Instance ?? throw new DriverException("No level is running.");

    public string DeckLetters => Letters(Level.Deck.GetCoilIds());

    public string SideDeckLetters => Letters(Level.SideDeck.GetCoilIds());

    /// <summary>The coils of the board and of the side deck that a tap would move.</summary>
    public IReadOnlyList<Coil> FreeCoils =>
    [
        .. Level.Grid.Items.Select(item => item.GetObj<Coil>()).OfType<Coil>().Where(coil => coil.Interactable && coil.CanPick()),
        .. Enumerable.Range(0, SideDeckLetters.Length).Select(Level.SideDeck.GetCoilByIndex),
    ];

    /// <summary>Makes this text the game's only level, and opens it under the saved level number.</summary>
    public void StartLevel(string levelText)
    {
        Configs.Get<LevelsConfig>().Loop = [LevelNotation.Parse(levelText)];
        Services.Get<LevelsService>().LoadLevel(Save.Level, TransitionController.TransitionType.None);
        WaitForScene();
        RunUntil(() => GameController.Instance is { Interactable: true });
        RunFor(SettleSeconds);
    }

    /// <summary>Opens a level of one stage, given as the lines below a level file's <c>stage</c>.</summary>
    public void StartBoard(string stageText = SimpleBoard) => StartLevel($"picture: fox\nstage\n{stageText}");

    public GameGrid.Item CellAt(int column, int row) => Level.Grid.GetItem(column, Level.Grid.Height - 1 - row);

    public Coil CoilAt(int column, int row) =>
        CellAt(column, row).GetObj<Coil>() ?? throw new DriverException($"No coil in column {column} of row {row}.");

    /// <summary>Taps the screen where the coil shows. Whatever covers it gets the tap.</summary>
    public void Tap(Coil coil) => TapAt(Camera.Main!.WorldToScreen(coil.Node.Position));

    public void TapCell(int column, int row) => Tap(CoilAt(column, row));

    /// <summary>Taps a free coil of each colour in turn, and lets each land: <c>"rrb"</c>.</summary>
    public void Pick(string letters)
    {
        foreach (var letter in letters)
        {
            Tap(FreeCoils.FirstOrDefault(coil => coil.Id == ThreadColors.IdOf(letter))
                ?? throw new DriverException($"No free \"{letter}\" coil."));
            Settle();
        }
    }

    /// <summary>Runs until every coil has landed, every match is sewn and the pieces have had time to react.</summary>
    public void Settle()
    {
        RunUntil(() => Level is { SewingAnimating: false, Deck: { InAnimation: false, HasPendingMatch: false } });
        RunUntil(() => Level.AcceptsMoves || Save.Level > Level.Level);
        RunFor(SettleSeconds);
    }

    /// <summary>What a booster does, without the inventory or its price.</summary>
    public IGameBooster Booster(BoosterType type) => type switch
    {
        BoosterType.Rollback => new RollbackGameBooster(),
        BoosterType.SideDeck => new SideDeckGameBooster(),
        BoosterType.Shuffle => new ShuffleGameBooster(),
        BoosterType.Magnet => new MagnetGameBooster(),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public void UseBooster(BoosterType type)
    {
        if (!Booster(type).CanUse)
            throw new DriverException($"The {type} booster cannot be used now.");
        Booster(type).Use();
    }

    /// <summary>The free coil that brings a match nearest. It looks no further than one tap.</summary>
    public Coil? BestCoil()
    {
        var free = FreeCoils;
        return free
            .OrderByDescending(coil => Math.Min(InDeck(coil) + free.Count(other => other.Id == coil.Id), GameDeck.MatchSize))
            .ThenByDescending(InDeck)
            .FirstOrDefault();
    }

    /// <summary>Taps the best coil until the level is won; for boards that ask for no planning.</summary>
    public void WinLevel()
    {
        while (Save.Level == Level.Level)
        {
            if (!Level.Deck.CanPutInDeck())
                throw new DriverException($"Lost with \"{DeckLetters}\" in the deck.");
            Move(BestCoil());
        }
    }

    /// <summary>Taps next on the victory screen; with the league's table, once more after it has counted the win in.</summary>
    public void GoOnFromVictory()
    {
        var victory = WaitFor<VictoryUI>();
        Click<VictoryUI>("Next");
        if (!victory.IsLeaderboardUnlocked)
            return;
        RunUntil(() => victory.IsShowLeaderboard, description: "the league's table has counted the win in");
        Click<VictoryUI>("Next");
    }

    /// <summary>Taps the coils that help least until the deck is full.</summary>
    public void LoseLevel()
    {
        while (Level.Deck.CanPutInDeck())
            Move(FreeCoils.MinBy(InDeck));
    }

    private static string Letters(byte[] ids) => string.Concat(ids.Select(id => ThreadColors.LetterOf(id)));

    private int InDeck(Coil coil) => Level.Deck.CountByCoilsId(coil.Id);

    private void Move(Coil? coil)
    {
        if (coil is null)
        {
            RunUntil(() => FreeCoils.Count > 0, seconds: 3);
            return;
        }

        var before = DeckLetters;
        Tap(coil);
        if (DeckLetters == before)
            throw new DriverException($"The tap on the coil of cell {coil.Cell} did not reach it.");
        Settle();
    }
}
