/*
 * Ties a coil to the members that share the number in its item's String. Init lists the partners'
 * cells and draws a half cord towards each adjacent one. When one member is picked, it sends the
 * whole group to the decks through Take and ForcePickup, queues pickups for its partners and
 * records a single rollback for all.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

/// <summary>A coil tied to others of its group. Any one with a way out takes them all along.</summary>
public sealed partial class CoilPair : Coil
{
    private const float ThreadEaseTime = 0.15f;

    private readonly List<Vector2Int> _pairs = [];
    private readonly List<Node> _connections = [];
    private float _threadHeight;

    /// <summary>The cells of the group's other members, as they stood when this one was placed.</summary>
    public IReadOnlyList<Vector2Int> Pairs => _pairs;

    public override void Init(int x, int y)
    {
        base.Init(x, y);
        var group = Item.String.ToInt();
        _pairs.Clear();
        // A snapshot, so every member's item must be on the grid by now. In a group of three, each
        // member lists two cells.
        _pairs.AddRange(gc.Grid.ItemsOf(CellType.CoilPair)
            .Where(other => other != Item && other.String.ToInt() == group)
            .Select(other => other.Cell));
        TieConnections();
    }

    public override bool CanPick() => base.CanPick() || CanCoilsPickup();

    public override void UpdateVisual()
    {
        base.UpdateVisual();
        var height = ThreadHeight(IsHidden);
        // Without this check each update would start another easing routine.
        if (_threadHeight == height)
            return;

        _threadHeight = height;
        StartRoutine(EaseThreadsTo(height));
    }

    public override void OnCoilPickup(CoilPickupEvent evt)
    {
        if (!IsAbout(evt))
            return;

        // Colours that the deck already holds go first, so that they get its free places.
        var members = _pairs.Prepend(Cell)
            .Select(gc.Grid.GetItem)
            .OrderByDescending(member => gc.Deck.CountByCoilsId((byte)member.Value))
            .ToList();
        // Runs at once and in order, so the whole group has left its cells before a partner's
        // pickup is queued.
        var elements = members.ConvertAll(Take);
        // Queued in the order of _pairs, whatever order the decks took. If A is picked with pairs
        // B and C, and the deck holds only C's colour, C, A, B are taken but B, C are queued.
        foreach (var element in elements.Where(element => element.Cell != Cell).OrderBy(element => _pairs.IndexOf(element.Cell)))
            gc.AddCoilPickup(element.Cell, (byte)element.Value, false);

        Record(new CoilPairRollback([.. elements]));
    }

    /// <summary>Sends this member to the main deck, or to the side deck when that is full, and returns its copy there.</summary>
    public Coil ForcePickup()
    {
        // Asked afresh for each member, so one group may be split between the two decks.
        var inSideDeck = !gc.Deck.CanPutInDeck();
        var copy = inSideDeck ? gc.SideDeck.PutInDeck(0, this) : gc.Deck.PutInDeck(this);
        Item.Clear();
        // The main deck's flight frees the coil when its thread has run out; for the side deck it
        // is done here.
        if (inSideDeck)
            SetFree(true);

        SetOutline(false);
        RemoveConnections();
        return copy;
    }

    public void RemoveConnections()
    {
        if (_connections.Count > 0)
            PieceSounds.Play(PieceSounds.Snap);
        // Needs the cords still in place to find where the halves meet, so Untie comes last.
        foreach (var connection in _connections)
            PieceEffects.Burst(gameConfig.CoilPairConnectionFX, connection.ToWorld(ConnectionEnd), Color);

        Untie();
    }

    protected override void ResetForUse()
    {
        base.ResetForUse();
        Untie();
        // Set without easing, so the first UpdateVisual starts a routine only if the coil turns
        // out to be hidden.
        _threadHeight = ThreadHeight(isHidden: false);
        _threads.LocalPosition = Vector3.UnitY * _threadHeight;
    }

    private static float ThreadHeight(bool isHidden) =>
        ABUtils.IsNewVisual ? (isHidden ? -0.7f : -0.31f) : (isHidden ? -0.6f : 0);

    private static CoilPairRollback.CoilPairElement Take(GameGrid.Item member)
    {
        // The item is cleared in here, yet its Value and String are read afterwards for the
        // rollback, which relies on Clear leaving them.
        var copy = member.GetObj<CoilPair>()!.ForcePickup();
        return new CoilPairRollback.CoilPairElement(member.Cell, member.Value, member.String, copy);
    }

    /// <summary>
    /// One pickable partner is enough; with no partners the answer is false and the coil's own way
    /// out decides.
    /// </summary>
    private bool CanCoilsPickup()
    {
        foreach (var cell in _pairs)
        {
            if (gc.CanCoilPick(cell.X, cell.Y))
                return true;
        }

        return false;
    }

    private void TieConnections()
    {
        Untie();
        var looks = LooksOf(Color);
        // Must precede the cords, which copy the knot's material as they are added.
        _knot.Material = ABUtils.IsNewVisual ? looks.PairConnectionMaterial : looks.Material;
        _threads.SetActive(true);
        foreach (var direction in Enum.GetValues<Direction>())
        {
            // A partner further off still belongs to the group but gets no cord.
            if (_pairs.Contains(Cell + direction.ToVector2Int()))
                _connections.Add(AddConnection(direction));
        }
    }

    private void Untie()
    {
        _connections.ForEach(connection => connection.Destroy());
        _connections.Clear();
        _threads.SetActive(false);
    }

    /// <summary>
    /// Starts each step from where the threads stand, so the steps compound: t = 0.5 covers half of
    /// what is left, and t = 1 lands exactly on the height.
    /// </summary>
    private IEnumerable<Wait> EaseThreadsTo(float height) =>
        Over(ThreadEaseTime, t => _threads.LocalPosition = Vector3.Lerp(_threads.LocalPosition, Vector3.UnitY * height, t));
}
