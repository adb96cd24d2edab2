namespace Loomzy.Puzzle;

// Taps and matches only queue their events: the board changes in the frame step, and each step is one move to undo.
partial class GameController
{
    private const float TapReach = 100;

    private readonly Stack<IRollback> _rollbacks = new();
    private readonly Queue<CoilPickupEvent> _coilPickupEvents = new();
    private readonly Queue<MatchEvent> _matchEvents = new();

    /// <summary>The undo records of this frame, which pieces append to as they change the board.</summary>
    public List<IRollback> RollbacksFromMechanics { get; } = [];

    public int RollbacksCount => _rollbacks.Count;

    public void ClearRollbacks() => _rollbacks.Clear();

    /// <summary>Frees the coil of this trace from whichever deck holds it now.</summary>
    public void RemoveFromDecks(long trace)
    {
        if (_gameDeck.FindIndexOfTrace(trace) is >= 0 and var place)
            _gameDeck.RemoveCoilAt(place);
        else if (_sideDeck.FindIndexOfTrace(trace) is >= 0 and var slot)
            _sideDeck.RemoveCoilByIndex(slot);
    }

    public void AddCoilPickup(Vector2Int cell, byte id, bool clickByUser) =>
        _coilPickupEvents.Enqueue(new CoilPickupEvent(cell, id, clickByUser));

    /// <summary>Whether a cell has a free way out: it is in the front row, or beside an open cell that leads to an exit.</summary>
    public bool CanCoilPick(int x, int y) =>
        !Grid.TryGetItem(x, y + 1, out _) || IsOpen(x - 1, y) || IsOpen(x + 1, y) || IsOpen(x, y + 1) || IsOpen(x, y - 1);

    public void OnFrame()
    {
        if (Grid is null || _shuffleAnimation)
            return;

        RollbacksFromMechanics.Clear();
        do
        {
            while (_coilPickupEvents.TryDequeue(out var pickup))
            {
                Grid.OnCoilPickup(pickup);
                Grid.CheckExit();
            }

            while (_matchEvents.TryDequeue(out var match))
            {
                Grid.OnMatch(match);
                Grid.CheckExit();
            }

            Grid.Execute();
            Grid.CheckExit();
        }
        while (Grid.IsChanged);

        Grid.UpdateVisual();
        if (RollbacksFromMechanics.Count > 0)
            _rollbacks.Push(new GroupRollback(RollbacksFromMechanics));
    }

    private void HandleTap(Vector2 screenPoint)
    {
        if (HitBox.Cast(_camera.ScreenToRay(screenPoint), TapReach)?.Node.GetComponent<Coil>() is not { } coil)
            return;

        if (IsInADeck(coil))
            OnCoilClick?.Invoke(coil);
        else if (IsOnBoard(coil))
            InteractWithCoil(coil);
    }

    private void InteractWithCoil(Coil coil)
    {
        if (!AcceptsMoves || !coil.Interactable)
            return;

        var canPick = coil.CanPick();
        Log.Info($"Click coil: {coil.Cell.X} {coil.Cell.Y} {canPick}");
        if (!canPick || !_gameDeck.CanPutInDeck())
        {
            coil.PlayCantMove();
            return;
        }

        coil.SetOutline(false);
        AddCoilPickup(coil.Cell, coil.Id, clickByUser: true);
        LevelFeedback.Tap();
    }

    private bool IsInADeck(Coil coil) => _gameDeck.FindIndexOfCoil(coil) >= 0 || _sideDeck.FindIndexOfCoil(coil) >= 0;

    // A coil that is unwinding or merging still remembers a cell, but is no longer that cell's piece.
    private bool IsOnBoard(Coil coil) => Grid.TryGetItem(coil.Cell.X, coil.Cell.Y, out var item) && item.GetObj<Coil>() == coil;

    private bool IsOpen(int x, int y) =>
        Grid.TryGetItem(x, y, out var item)
        && ObjectRuntimeList.Get(item.Type) is null or { IsTransparent: true }
        && !item.IsControlled
        && item.HasExit;
}
