using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

/// <summary>Refills the cell it faces, one coil at a time. No way out leads through that cell until the tube is empty.</summary>
public sealed partial class Tube : GameGridObject, IMagnetObject
{
    /// <summary>Where the mouth lies, from the tube's centre to its output cell's.</summary>
    private const float MouthShare = 0.5f;
    private const float FluffPaleness = 0.5f;

    /// <summary>The last leaves next.</summary>
    private readonly List<byte> _coils = [];
    private Vector2Int _targetCell;

    public IReadOnlyList<byte> Coils => _coils;

    public int Count => _coils.Count;

    public byte[] MagnetCoilIds => [.. _coils];

    private GameGrid.Item Target => gc.Grid.GetItem(_targetCell);

    public MagnetSource GetMagnetSource(byte coilId) => new MagnetTubeSource(this, coilId);

    public override void PreInit(int x, int y)
    {
        PlaceAt(x, y);
        var ids = Item.String.SequenceToIds();
        _coils.Clear();
        _coils.AddRange(ids.Skip(1));
        _coils.Shuffle();
        AddCoil(ids[0]);

        _targetCell = Cell + Item.Direction.ToVector2Int();
        SetControlled();
        _view.Face(Item.Direction);
        if (Target.Type == CellType.Empty)
            FetchCoil();
    }

    public override void Execute()
    {
        if (Count == 0 || Target.Type != CellType.Empty)
            return;

        var id = FetchCoil();
        Record(new TubeRollback(this, id, isLastCoil: Count == 0));
    }

    public byte FetchCoil()
    {
        var id = NextCoil();
        CreateCoil(_targetCell, id);
        LetGoWhenEmpty();
        return id;
    }

    public byte NextCoil()
    {
        var id = _coils[^1];
        _coils.RemoveAt(Count - 1);
        UpdateText();
        return id;
    }

    /// <summary>The coil counts as on its cell at once; only taps wait until it has slid there.</summary>
    public void CreateCoil(Vector2Int cell, byte id)
    {
        var coil = gc.CreateCoil();
        coil.Init(id, cell.X, cell.Y, gc.LevelAsset.GetColor(id));
        coil.Node.Position = Node.Position;
        coil.Interactable = false;

        var item = gc.Grid.GetItem(cell);
        item.Type = CellType.Coil;
        item.Value = id;
        item.SetObj(coil);
        GameEvents.OnTubeCoilReleased.Invoke();

        // The coil hosts its own release, which therefore ends if an undo or the magnet sends it back to the pool.
        coil.StartRoutine(Release(coil, Node.Position, gc.GetPosition(cell)));
    }

    /// <summary>The coil will be the next to leave.</summary>
    public void AddCoil(byte id)
    {
        _coils.Add(id);
        UpdateText();
    }

    public bool HasId(byte id) => _coils.Contains(id);

    public void RemoveId(byte id)
    {
        _coils.Remove(id);
        LetGoWhenEmpty();
        UpdateText();
    }

    public void SetControlled() => Target.IsControlled = true;

    public void UpdateText() => _countText.Text = $"{Count}";

    protected override void ResetForUse()
    {
        base.ResetForUse();
        _view.ResetLocal();
        _animation.Node.ResetLocal();
    }

    private void LetGoWhenEmpty()
    {
        if (Count == 0)
            Target.IsControlled = false;
    }

    private IEnumerable<Wait> Release(Coil coil, Vector3 start, Vector3 end)
    {
        yield return Wait.For(Over(gameConfig.TubeCoilDelayTime, _ => coil.SetOutline(false)));

        _animation.Play(FlexClip);
        PieceEffects.Burst(PieceEffects.Dust, Vector3.Lerp(start, end, MouthShare), coil.Color.Lighten(FluffPaleness));
        coil.ShowAtOnce();
        coil.UpdateVisual();
        yield return Wait.For(Over(gameConfig.TubeCoilTime, t =>
        {
            coil.Node.Position = Maths.Lerp(start, end, gameConfig.TubeCoilMoveCurve.Evaluate(t));
            coil.Node.LocalScale = new Vector3(Maths.Clamp01(gameConfig.TubeCoilScaleCurve.Evaluate(t)));
        }));

        coil.Interactable = true;
    }
}
