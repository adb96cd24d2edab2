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

    // Whether a coil standing in the cell could leave now.
    private bool HasWayOut(int x, int y) => y == Height - 1 || Steps.Any(step => IsOpen(x + step.X, y + step.Y));

    // Whether the cell behind a pin is empty now.
    private bool IsClear(int x, int y) => InBounds(x, y) && _types[Index(x, y)] == CellType.Empty && !IsControlled(Index(x, y));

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

    /// <summary>
    /// How a drained board lets each piece go, one entry for every piece the game declares: what it waits for, and what it
    /// frees as it goes. A piece that something else lets go (a coil taken beside it, its key, its pin) or that holds its
    /// cell for good waits for nothing of its own. A piece missing here fails LevelChecksTests.
    /// </summary>
    internal static readonly IReadOnlyDictionary<CellType, Release> Releases = new Dictionary<CellType, Release>
    {
        [CellType.Coil] = new((drain, index) => drain.HasWayOut(index), (drain, index) => drain.Take(index)),
        [CellType.CoilPair] = new((drain, index) => drain.HasWayOut(index), (drain, index) => drain.TakeLink(index)),
        [CellType.CoilLocked] = Release.BesideTaken,
        [CellType.ColoredBox] = Release.BesideTaken,
        [CellType.MergeBox] = new((drain, index) => drain.HasMatchesFor(index), (drain, index) => drain.Uncover(index)),
        [CellType.Key] = new((drain, index) => drain.HasWayOut(index), (drain, index) => drain.ClearWith(index, CellType.Lock), GoesOff: true),
        [CellType.Lock] = Release.Waits,
        [CellType.PortalKey] = new((drain, index) => drain.HasWayOut(index), (drain, index) => drain.OpenPortals(index), GoesOff: true),
        [CellType.PortalLock] = Release.Waits,
        [CellType.PinControl] = new((drain, index) => drain.IsBehindClear(index), (drain, index) => drain.ClearWith(index, CellType.PinWall), GoesOff: true),
        [CellType.PinWall] = Release.Waits,
        [CellType.Gate] = Release.Waits,
        [CellType.Tube] = Release.Waits, // It fills the cell it faces between the passes (FillTubes).
        [CellType.Wall] = Release.Waits,
    };

    /// <summary>The rules of the piece in the cell, or none for an empty one; a piece they lack is a fault of the tools.</summary>
    internal static Release? ReleaseOf(CellType type) => type == CellType.Empty ? null : Releases.For(type);

    /// <summary>Whether the piece in the cell would go now, as what it waits for is there.</summary>
    internal bool WouldGo(int index) => ReleaseOf(_types[index]) is { } release && release.When(this, index);

    private bool TakeWhatIsFree()
    {
        var changed = false;
        for (var index = 0; index < _types.Length; index++)
        {
            if (WouldGo(index))
            {
                Releases.For(_types[index]).Then(this, index);
                changed = true;
            }
        }

        return changed;
    }

    private bool HasWayOut(int index) => HasWayOut(index % Width, index / Width);

    private bool HasMatchesFor(int index) => _taken / GameDeck.MatchSize >= NotationCount(_stage.Data[index]);

    private static int NotationCount(CellData cell) => int.TryParse(cell.String, out var count) ? count : int.MaxValue;

    private bool IsBehindClear(int index)
    {
        var step = _stage.Data[index].Direction.ToVector2Int();
        return IsClear(index % Width - step.X, index / Width - step.Y);
    }

    private void TakeLink(int index)
    {
        foreach (var member in LinkOf(index))
            Take(member);
    }

    private void Uncover(int index) => _types[index] = CellType.Coil;

    // A key takes its lock, and a pin its walls, along.
    private void ClearWith(int index, CellType partner)
    {
        foreach (var other in IndicesOf(partner, _stage.Data[index].Value))
            Clear(other);
        Clear(index);
    }

    private void OpenPortals(int index)
    {
        Clear(index);
        foreach (var portal in IndicesOf(CellType.PortalLock, _stage.Data[index].Value))
            _isExit[portal] = true;
    }

    private IEnumerable<int> LinkOf(int index) =>
        Enumerable.Range(0, _types.Length)
            .Where(other => _types[other] == CellType.CoilPair && _stage.Data[other].String == _stage.Data[index].String)
            .ToList();

    private IEnumerable<int> IndicesOf(CellType type, int number) =>
        Enumerable.Range(0, _types.Length).Where(index => _types[index] == type && _stage.Data[index].Value == number).ToList();

    // A taken coil uncovers what waits for a coil taken beside it.
    private void Take(int index)
    {
        Clear(index);
        _taken++;
        var (x, y) = (index % Width, index / Width);
        foreach (var step in Steps)
        {
            if (InBounds(x + step.X, y + step.Y) && ReleaseOf(_types[Index(x + step.X, y + step.Y)]) is { OpensBesideTaken: true })
                Uncover(Index(x + step.X, y + step.Y));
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
