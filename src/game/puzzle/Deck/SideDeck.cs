namespace Loomzy.Puzzle;

/// <summary>A second row, without a limit, where coils wait unmatched until a tap sends them back to the main deck.</summary>
public sealed partial class SideDeck : Component, IFrameListener
{
    private const float FlightTime = 0.15f;

    /// <summary>How long the row keeps a gap open, so that the next tap finds its coil where it was.</summary>
    private const float GapSeconds = 0.25f;

    private readonly List<DeckElement> _elements = [];
    private GameController _controller = null!;
    private bool _lerpStop;

    public Vector3 GetPoint(int index) => Node.Position + (StartOffset + index * Offset) * Vector3.UnitX;

    public Coil GetCoilByIndex(int index) => _elements[index].Coil;

    public Coil? GetCoilById(byte id) => _elements.ElementAtOrDefault(FindDeckIdIndex(id))?.Coil;

    public int FindIndexOfCoil(Coil coil) => _elements.FindIndex(element => element.Coil == coil);

    public int FindIndexOfTrace(long trace) => _elements.FindIndex(element => element.Coil.Trace == trace);

    public int FindDeckIdIndex(byte id) => _elements.FindIndex(element => element.Coil.Id == id);

    public byte[] GetCoilIds() => [.. _elements.Select(element => element.Coil.Id)];

    /// <summary>Flies a copy of <paramref name="coil"/> to a slot and returns it. The caller frees the original.</summary>
    public Coil PutInDeck(int index, Coil coil)
    {
        var element = new DeckElement(coil.Copy());
        element.Coil.ShowAtOnce();
        _elements.Insert(index, element);
        element.Flight = StartRoutine(CoilToDeckAnimation(coil.Node.Position, element));
        return element.Coil;
    }

    public bool TryPutInGameDeck(Coil deckCoil)
    {
        if (!_controller.Deck.CanPutInDeck())
            return false;

        _controller.Deck.PutInDeck(TakeOut(FindIndexOfCoil(deckCoil)));
        return true;
    }

    public void RemoveCoilByIndex(int index) => TakeOut(index).SetFree(true);

    public void RemoveCoilById(byte id)
    {
        if (FindDeckIdIndex(id) is >= 0 and var index)
            RemoveCoilByIndex(index);
    }

    public void OnFrame()
    {
        if (_lerpStop)
            return;

        for (var i = 0; i < _elements.Count; i++)
        {
            if (_elements[i].Coil is { InAnimation: false } coil)
                coil.Node.Follow(GetPoint(i));
        }

        FitTray();
    }

    protected override void OnCreate()
    {
        _controller = GameController.Instance;
        _controller.OnCoilClick += OnCoilClick;
    }

    protected override void OnDestroy() => _controller.OnCoilClick -= OnCoilClick;

    private void OnCoilClick(Coil deckCoil)
    {
        if (!_controller.AcceptsMoves || !deckCoil.Interactable || FindIndexOfCoil(deckCoil) < 0 || !TryPutInGameDeck(deckCoil))
            return;

        LevelFeedback.Tap();
        StartRoutine(StopLerp(GapSeconds));
    }

    // The flight ends here: once the coil has left the row it may be handed out as another.
    private Coil TakeOut(int index)
    {
        var element = _elements[index];
        _elements.RemoveAt(index);
        element.Flight?.Stop();
        return element.Coil;
    }

    private IEnumerable<Wait> StopLerp(float time)
    {
        _lerpStop = true;
        yield return Wait.Seconds(time);
        _lerpStop = false;
    }

    private IEnumerable<Wait> CoilToDeckAnimation(Vector3 startPosition, DeckElement element)
    {
        element.Coil.InAnimation = true;
        yield return Motion.Over(
            FlightTime,
            t => element.Coil.Node.Position = Vector3.Lerp(startPosition, GetPoint(_elements.IndexOf(element)), t));
        element.Coil.InAnimation = false;
    }

    private sealed class DeckElement(Coil coil)
    {
        public Coil Coil { get; } = coil;

        public Routine? Flight { get; set; }
    }
}
