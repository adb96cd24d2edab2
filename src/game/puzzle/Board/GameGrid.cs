using System.Diagnostics.CodeAnalysis;
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

/// <summary>
/// The board of one stage: its cells, the map of which are connected to a way out, and the order in which pieces hear of events.
/// Row <see cref="Height"/> - 1 is the open front edge. It draws nothing.
/// </summary>
public sealed partial class GameGrid
{
    private static readonly Vector2Int[] NeighborSteps = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    private readonly Item[] _grid;
    private readonly CellType[] _order = ObjectRuntimeList.GetPriorityOrder();
    private bool _isChanged;

    public int Width { get; }

    public int Height { get; }

    /// <summary>The floor and border made for this stage, freed with it.</summary>
    public List<IPoolable> Environment { get; } = [];

    /// <summary>Row by row from the back, each from the left.</summary>
    public IReadOnlyList<Item> Items => _grid;

    /// <summary>Whether a cell changed its type since this was last read. Reading clears it.</summary>
    public bool IsChanged
    {
        get
        {
            var wasChanged = _isChanged;
            _isChanged = false;
            return wasChanged;
        }
        set => _isChanged = value;
    }

    public void PreInit()
    {
        foreach (var item in _grid)
            item.PreInit(item.Cell.X, item.Cell.Y);
    }

    public void Init()
    {
        foreach (var item in _grid)
            item.Init(item.Cell.X, item.Cell.Y);
    }

    public void UpdateVisual()
    {
        foreach (var item in _grid)
            item.UpdateVisual();
    }

    public void OnCoilPickup(CoilPickupEvent evt) => Dispatch(evt, static (item, pickup) => item.OnCoilPickup(pickup));

    public void OnMatch(MatchEvent evt) => Dispatch(evt, static (item, match) => item.OnMatch(match));

    public void Execute() => Dispatch(default(ValueTuple), static (item, _) => item.Execute());

    /// <summary>Marks the open cells that are connected to the front row or to an opened portal.</summary>
    public void CheckExit()
    {
        foreach (var item in _grid)
            item.HasExit = false;

        foreach (var item in _grid)
        {
            if (item.Cell.Y == Height - 1 || item.IsExit)
                WalkFrom(item);
        }
    }

    public Item GetItem(int x, int y) => _grid[x + y * Width];

    public Item GetItem(Vector2Int cell) => GetItem(cell.X, cell.Y);

    public bool TryGetItem(int x, int y, [NotNullWhen(true)] out Item? item)
    {
        item = InBounds(x, y) ? GetItem(x, y) : null;
        return item is not null;
    }

    public int CountOf(CellType cellType)
    {
        var count = 0;
        foreach (var item in _grid)
        {
            if (item.Type == cellType)
                count++;
        }

        return count;
    }

    public bool HasMagnetObjects() =>
        Array.Exists(_grid, static item => ObjectRuntimeList.Get(item.Type)?.IsMagnetObject == true);

    /// <summary>Appends to the list without clearing it.</summary>
    public void FindCellsOf(List<Vector2Int> cells, CellType type) => cells.AddRange(ItemsOf(type).Select(item => item.Cell));

    public IEnumerable<Item> ItemsOf(CellType type) => _grid.Where(item => item.Type == type);

    /// <summary>The cells of that type which carry a key's, crystal's or pin's number.</summary>
    public IEnumerable<Item> ItemsOf(CellType type, int number) => ItemsOf(type).Where(item => item.Value == number);

    // A cell's type is read as it is reached, so a barrel that has just become a coil gets no second call.
    private void Dispatch<T>(T argument, Action<Item, T> call)
    {
        foreach (var type in _order)
        {
            foreach (var item in _grid)
            {
                if (item.Type == type)
                    call(item, argument);
            }
        }
    }

    private void WalkFrom(Item item)
    {
        if (item.HasExit || item.IsControlled || ObjectRuntimeList.Get(item.Type) is { IsTransparent: false })
            return;

        item.HasExit = true;
        foreach (var step in NeighborSteps)
        {
            if (TryGetItem(item.Cell.X + step.X, item.Cell.Y + step.Y, out var neighbor))
                WalkFrom(neighbor);
        }
    }

    private bool InBounds(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;
}
