namespace Loomzy.Puzzle;

/// <summary>
/// The row of places that picked coils fly to. Coils of one colour stand side by side, and three of them make a match.
/// The deck holds its own copy of each coil, and the coils always fill the places from the left.
/// </summary>
public sealed partial class GameDeck : Component, IFrameListener
{
    public const int MatchSize = 3;

    private readonly GameConfig _gameConfig = Configs.Get<GameConfig>();
    private readonly List<Coil> _coils = [];
    private readonly List<DeckPlace> _places = [];
    private readonly List<MergedCoils> _mergedCoils = [];
    private bool _warning;

    /// <summary>The coils of a match have all landed. They leave their places when the handlers return.</summary>
    public event Action<byte>? OnMatch;

    public event Action<DeckPlace>? OnPlaceAdded;

    /// <summary>Every place is taken and no match is pending.</summary>
    public event Action? OnFull;

    /// <summary>The deck came to have exactly one free place, or ceased to.</summary>
    public event Action<bool>? OnWarning;

    public int PlacesCount => _places.Count;

    public int StartPlacesCount => Count;

    public bool InAnimation => CoilsInAnimation();

    public bool HasPendingMatch => _mergedCoils.Count > 0;

    public bool CoilsInAnimation() => _coils.Exists(static coil => coil.InAnimation);

    public int CoilsCount() => _coils.Count;

    public bool CanPutInDeck() => _coils.Count < _places.Count;

    public int FindDeckFreeIndex() => CanPutInDeck() ? _coils.Count : -1;

    public int FindIndexOfCoil(Coil coil) => _coils.IndexOf(coil);

    public int FindIndexOfTrace(long trace) => _coils.FindIndex(coil => coil.Trace == trace);

    public int FindDeckIdIndex(byte id) => _coils.FindIndex(coil => coil.Id == id);

    public int FindLastDeckIdIndex(byte id) => _coils.FindLastIndex(coil => coil.Id == id);

    public Coil? GetCoilAt(int index) => _coils.ElementAtOrDefault(index);

    public Coil? GetCoilById(byte id) => GetCoilAt(FindDeckIdIndex(id));

    public int CountByCoilsId(byte id) => _coils.Count(coil => coil.Id == id);

    public byte[] GetCoilIds() => [.. _coils.Select(coil => coil.Id)];

    /// <summary>The places of the first coils of a colour, as many as make a match.</summary>
    public Vector3[] GetPositionsById(byte id) =>
        [.. _places.Where((_, index) => GetCoilAt(index)?.Id == id).Take(MatchSize).Select(place => place.Node.Position)];

    /// <summary>Flies a copy of <paramref name="coil"/> into the deck and returns it. The flight frees the original.</summary>
    public Coil PutInDeck(Coil coil)
    {
        if (!CanPutInDeck())
            throw new InvalidOperationException("The deck has no free place.");

        var deckCoil = coil.Copy();
        var index = FindLastDeckIdIndex(coil.Id) is >= 0 and var last ? last + 1 : _coils.Count;
        _coils.Insert(index, deckCoil);
        deckCoil.Node.Position = _places[index].Node.Position;
        StartRoutine(CoilToDeckAnimation(coil, deckCoil));

        FormMatch(coil.Id);
        if (!GameController.Instance.InRevive && !HasPendingMatch && !CanPutInDeck())
            StartRoutine(RaiseFullOnceLanded());
        return deckCoil;
    }

    public void RemoveCoilAt(int index)
    {
        _coils[index].SetFree(true);
        _coils.RemoveAt(index);
    }

    public void RemoveCoil(Coil coil)
    {
        if (FindIndexOfCoil(coil) is >= 0 and var index)
            RemoveCoilAt(index);
    }

    public void RemoveCoilById(byte id)
    {
        if (FindDeckIdIndex(id) is >= 0 and var index)
            RemoveCoilAt(index);
    }

    public void OnFrame()
    {
        RaiseLandedMatches();
        for (var i = 0; i < _places.Count; i++)
        {
            var point = GetPoint(i);
            _places[i].Node.Follow(point);
            if (i < _coils.Count)
                _coils[i].Node.Follow(point);
        }

        FitTray();
        UpdateWarning();
    }

    private void FormMatch(byte id)
    {
        Coil[] unmatched = [.. _coils.Where(coil => coil.Id == id && !coil.IsMerged)];
        if (unmatched.Length != MatchSize)
            return;

        foreach (var coil in unmatched)
            coil.IsMerged = true;
        _mergedCoils.Add(new MergedCoils(id, unmatched));
    }

    private void RaiseLandedMatches()
    {
        while (_mergedCoils.Find(static match => !match.StillAnimating) is { } match)
        {
            _mergedCoils.Remove(match);
            OnMatch?.Invoke(match.Id);
            foreach (var coil in match.Coils)
                RemoveCoil(coil);
        }
    }

    private IEnumerable<Wait> RaiseFullOnceLanded()
    {
        yield return Wait.While(CoilsInAnimation);
        OnFull?.Invoke();
    }

    private void UpdateWarning()
    {
        var active = _places.Count == _coils.Count + 1;
        if (active == _warning)
            return;

        _warning = active;

        // The place that warned may no longer be the last, if one was added since.
        foreach (var place in _places)
            place.SetWarning(active && place == _places[^1]);
        OnWarning?.Invoke(active);
        GameEvents.OnGameDeckWarning.Invoke(active);
    }

    private sealed record MergedCoils(byte Id, Coil[] Coils)
    {
        public bool StillAnimating => Array.Exists(Coils, static coil => coil.InAnimation);
    }
}
