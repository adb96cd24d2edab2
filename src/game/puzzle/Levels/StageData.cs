namespace Loomzy.Puzzle;

/// <summary>One authored board. Row <see cref="Height"/> - 1 is the front row, through which coils leave.</summary>
public sealed class StageData
{
    public enum Direction
    {
        Up,
        Right,
        Down,
        Left,
    }

    public enum CellType
    {
        Empty,
        Coil,
        Wall,
        Tube,
        CoilLocked,
        PinWall,
        PinControl,
        Key,
        Lock,
        CoilPair,
        Gate,
        MergeBox,
        PortalKey,
        PortalLock,
        ColoredBox,
    }

    public int Width { get; init; } = 1;

    public int Height { get; init; } = 1;

    /// <summary>Random levels: the ids dealt to this stage's coils, separated by commas.</summary>
    public string? RandomCoils { get; init; }

    /// <summary>Fixed levels: the ids shuffled into barrels and boxes, separated by commas.</summary>
    public string? LockedCoils { get; init; }

    public string? Tutorial { get; init; }

    public bool UseLocale { get; init; }

    public string? TutorialLocaleId { get; init; }

    /// <summary>Whether the stage shows a hint as it begins.</summary>
    public bool HasHint => !string.IsNullOrEmpty(UseLocale ? TutorialLocaleId : Tutorial);

    public CellData[] Data { get; init; } = [];

    public CellData GetData(int x, int y) => Data[x + y * Width];

    /// <param name="Type">What stands in the cell.</param>
    /// <param name="Value">A coil's id, a tube's count, the number that pairs two pieces, or 1 for an open gate.</param>
    /// <param name="Direction">The facing of a tube, pin or pin wall.</param>
    /// <param name="String">A tube's ids, a link's group, a merge box's counter, or "open" for an open portal.</param>
    public sealed record CellData(CellType Type, int Value = 0, Direction Direction = Direction.Up, string String = "");
}
