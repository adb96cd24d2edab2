namespace Loomzy.Puzzle;

/// <summary>A piece that stands on a cell.</summary>
public abstract class GameGridObject : BoardView, IGridObject, ITweenable
{
    public Vector2Int Cell { get; private set; }

    protected static GameController gc => GameController.Instance;

    protected static GameConfig gameConfig => Configs.Get<GameConfig>();

    /// <summary>The board's record of this piece's cell.</summary>
    protected GameGrid.Item Item => gc.Grid.GetItem(Cell);

    /// <summary>A coil standing here could leave the board.</summary>
    protected bool HasWayOut => gc.CanCoilPick(Cell.X, Cell.Y);

    public Component? GetComponent(Type type) => Node.GetComponent(type);

    public virtual void PreInit(int x, int y)
    {
    }

    public virtual void Init(int x, int y) => PlaceAt(x, y);

    public virtual void OnCoilPickup(CoilPickupEvent evt)
    {
    }

    public virtual void OnMatch(MatchEvent evt)
    {
    }

    public virtual void UpdateVisual()
    {
    }

    public virtual void Execute()
    {
    }

    /// <summary>Calls <paramref name="step"/> now and in each later frame with the share of the time gone, last with 1.</summary>
    protected static IEnumerable<Wait> Over(float seconds, Action<float> step)
    {
        for (var progress = 0f; progress < 1;)
        {
            progress = MathF.Min(progress + Time.Delta / seconds, 1);
            step(progress);
            yield return Wait.Frame;
        }
    }

    /// <summary>Adds to this frame's undo step.</summary>
    protected static void Record(IRollback rollback) => gc.RollbacksFromMechanics.Add(rollback);

    protected static PaletteAsset.Item LooksOf(Color color) =>
        ABUtils.CoilsPalette.GetItem(color) ?? throw new InvalidOperationException($"The coil palette has no colour {color}.");

    protected void PlaceAt(int x, int y)
    {
        Cell = new Vector2Int(x, y);
        Node.Position = gc.GetPosition(x, y);
    }
}
