using static Loomzy.Puzzle.StageData;

namespace Loomzy.Tools;

/// <summary>
/// Takes away every coil that could ever be taken, with no deck to fill and every gate shut for good, and tells which cell is
/// left holding a coil. A gate flips on every tap, so a coil that only a gate lets out may be stranded when the taps run out.
/// </summary>
internal sealed class Drain
{
    private static readonly (int X, int Y)[] Steps = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    private readonly StageData _stage;
    private readonly CellType[] _types;
    private readonly int[] _tubeCoils;
    private readonly bool[] _isExit;
    private readonly bool[] _hasExit;
    private int _taken;

    public Drain(StageData stage, bool isDealt)
    {
        _stage = stage;
        _types = [.. stage.Data.Select(cell => cell.Type)];
        _tubeCoils = [.. stage.Data.Select(cell => cell.Type != CellType.Tube ? 0 : isDealt ? cell.Value : cell.String.SequenceToIds().Length)];
        _isExit = [.. stage.Data.Select(cell => cell.Type == CellType.PortalLock && cell.String == PortalLock.OpenAtStart)];
        _hasExit = new bool[_types.Length];
        FillTubes();
        FindExits();
    }

    private int Width => _stage.Width;

    private int Height => _stage.Height;

    /// <summary>Whether a coil standing in the cell could leave now.</summary>
    public bool HasWayOut(int x, int y) => y == Height - 1 || Steps.Any(step => IsOpen(x + step.X, y + step.Y));

    /// <summary>Whether the cell behind a pin is empty now.</summary>
    public bool IsClear(int x, int y) => InBounds(x, y) && _types[Index(x, y)] == CellType.Empty && !IsControlled(Index(x, y));

    /// <summary>Takes all it can, and returns the first cell still holding a coil, or none.</summary>
    public (int X, int Y)? Stranded()
    {
        while (TakeWhatIsFree())
        {
            FillTubes();
            FindExits();
        }

        var left = Enumerable.Range(0, _types.Length)
            .FirstOrDefault(index => _types[index].ShowsCoil() || _types[index].HidesCoil() || _tubeCoils[index] > 0, -1);
        return left < 0 ? null : (left % Width, left / Width);
    }

    private bool TakeWhatIsFree()
    {
        var changed = false;
        for (var index = 0; index < _types.Length; index++)
        {
            var (x, y) = (index % Width, index / Width);
            var cell = _stage.Data[index];
            switch (_types[index])
            {
                case CellType.Coil when HasWayOut(x, y):
                    Take(index);
                    changed = true;
                    break;
                case CellType.CoilPair when HasWayOut(x, y):
                    foreach (var member in LinkOf(index))
                        Take(member);
                    changed = true;
                    break;
                case CellType.Key when HasWayOut(x, y):
                    Clear(index);
                    foreach (var lockIndex in IndicesOf(CellType.Lock, cell.Value))
                        Clear(lockIndex);
                    changed = true;
                    break;
                case CellType.PortalKey when HasWayOut(x, y):
                    Clear(index);
                    foreach (var portal in IndicesOf(CellType.PortalLock, cell.Value))
                        _isExit[portal] = true;
                    changed = true;
                    break;
                case CellType.PinControl when IsBehindClear(x, y, cell.Direction):
                    Clear(index);
                    foreach (var wall in IndicesOf(CellType.PinWall, cell.Value))
                        Clear(wall);
                    changed = true;
                    break;
                case CellType.MergeBox when _taken / GameDeck.MatchSize >= NotationCount(cell):
                    _types[index] = CellType.Coil;
                    changed = true;
                    break;
            }
        }

        return changed;
    }

    private static int NotationCount(CellData cell) => int.TryParse(cell.String, out var count) ? count : int.MaxValue;

    private bool IsBehindClear(int x, int y, Direction facing)
    {
        var step = facing.ToVector2Int();
        return IsClear(x - step.X, y - step.Y);
    }

    private IEnumerable<int> LinkOf(int index) =>
        Enumerable.Range(0, _types.Length)
            .Where(other => _types[other] == CellType.CoilPair && _stage.Data[other].String == _stage.Data[index].String)
            .ToList();

    private IEnumerable<int> IndicesOf(CellType type, int number) =>
        Enumerable.Range(0, _types.Length).Where(index => _types[index] == type && _stage.Data[index].Value == number).ToList();

    // A taken coil opens the barrels and boxes beside it.
    private void Take(int index)
    {
        Clear(index);
        _taken++;
        var (x, y) = (index % Width, index / Width);
        foreach (var step in Steps)
        {
            if (InBounds(x + step.X, y + step.Y) && _types[Index(x + step.X, y + step.Y)] is CellType.CoilLocked or CellType.ColoredBox)
                _types[Index(x + step.X, y + step.Y)] = CellType.Coil;
        }
    }

    private void Clear(int index) => _types[index] = CellType.Empty;

    private void FillTubes()
    {
        for (var index = 0; index < _types.Length; index++)
        {
            if (_types[index] != CellType.Tube || _tubeCoils[index] == 0 || TargetOf(index) is not { } target)
                continue;
            if (_types[target] == CellType.Empty)
            {
                _types[target] = CellType.Coil;
                _tubeCoils[index]--;
            }
        }
    }

    private int? TargetOf(int tube)
    {
        var step = _stage.Data[tube].Direction.ToVector2Int();
        var (x, y) = (tube % Width + step.X, tube / Width + step.Y);
        return InBounds(x, y) ? Index(x, y) : null;
    }

    private bool IsControlled(int index) =>
        _types[index] == CellType.Gate
        || Enumerable.Range(0, _types.Length).Any(tube => _types[tube] == CellType.Tube && _tubeCoils[tube] > 0 && TargetOf(tube) == index);

    private void FindExits()
    {
        Array.Fill(_hasExit, false);
        for (var index = 0; index < _types.Length; index++)
        {
            if (index / Width == Height - 1 || _isExit[index])
                WalkFrom(index);
        }
    }

    private void WalkFrom(int index)
    {
        if (_hasExit[index] || ObjectRuntimeList.Get(_types[index]) is { IsTransparent: false } || IsControlled(index))
            return;

        _hasExit[index] = true;
        var (x, y) = (index % Width, index / Width);
        foreach (var step in Steps)
        {
            if (InBounds(x + step.X, y + step.Y))
                WalkFrom(Index(x + step.X, y + step.Y));
        }
    }

    private bool IsOpen(int x, int y) => InBounds(x, y) && _hasExit[Index(x, y)];

    private int Index(int x, int y) => x + y * Width;

    private bool InBounds(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;
}
