namespace Loomzy.Puzzle;

partial class GameDeck
{
    /// <summary>The places a deck starts a level with.</summary>
    public const int StartPlaces = 7;

    private const int Count = StartPlaces;

    private float Spacing => _places.Count > Count ? OverFlowOffset : Offset;

    public IEnumerable<DeckPlace> GetPlaces() => _places;

    /// <summary>Where a place belongs: the row is centred on the deck, and closes up to hold extra places.</summary>
    public Vector3 GetPoint(int index)
    {
        var last = _places.Count - 1;
        return Node.Position + Spacing * (Math.Clamp(index, 0, last) - last / 2f) * Vector3.UnitX;
    }

    public Vector3 GetLastDeckPoint() => GetPoint(_places.Count - 1);

    public DeckPlace AddDeckPlace()
    {
        var place = _gameConfig.DeckPlaceTemplate.Instantiate(Node);
        _places.Add(place);
        place.Node.Position = GetLastDeckPoint();
        OnPlaceAdded?.Invoke(place);
        return place;
    }

    /// <summary>Adds the place that a winstreak earns.</summary>
    public void AddBonusPlace() => AddDeckPlace().SetIcon(_gameConfig.WinstreakFireIcon);

    /// <summary>Removes the last place, unless it holds a coil.</summary>
    public bool RemoveDeckPlace()
    {
        if (!CanPutInDeck())
            return false;

        _places[^1].Node.Destroy();
        _places.RemoveAt(_places.Count - 1);
        return true;
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < Count; i++)
            AddDeckPlace();
        for (var i = 0; i < Count; i++)
            _places[i].Node.Position = GetPoint(i);
    }
}
