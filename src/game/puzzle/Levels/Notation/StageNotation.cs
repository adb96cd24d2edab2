/*
 * Turns the lines under one stage heading into StageData and checks that the board agrees with
 * itself. The constructor does the work: it separates settings from board rows, builds the data,
 * compares the coil ids given with those the board takes, then checks each cell's partners and
 * surroundings. A failed check throws a fault that names the line to blame, so a constructed
 * object has passed them all.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

/// <summary>One stage of a level file: its settings, and its board with the front row first.</summary>
internal sealed class StageNotation
{
    /// <summary>
    /// In file order, front row first; Data holds the same rows reversed, with the front row last.
    /// </summary>
    private readonly NotationLine[] _rows;
    private readonly NotationSettings _settings;

    public StageNotation(NotationLine heading, NotationLine[] lines)
    {
        Heading = heading;
        _settings = new NotationSettings(lines, "rows", "hint", "say", "deal", "locked");
        _rows = [.. lines.Where(line => line.Setting is null)];
        // ReadStage needs the settings and rows set above, and both checks below read Data, so
        // this order must hold.
        Data = ReadStage();
        CheckCoilSupply();
        for (var index = 0; index < Data.Data.Length; index++)
            CheckCell(index % Data.Width, index / Data.Width);
    }

    public NotationLine Heading { get; }

    public StageData Data { get; }

    public bool IsDealt => _settings["deal"] is not null;

    /// <summary>The picture rows this stage sews, if it says.</summary>
    public int? PictureRows => _settings["rows"]?.Read(NotationLine.ParseCount);

    /// <summary>The id of every coil in the stage.</summary>
    public IEnumerable<byte> CoilIds => IsDealt
        ? Data.RandomCoils.SequenceToIds()
        : Data.LockedCoils.SequenceToIds()
            .Concat(Data.Data.Where(cell => cell.Type.ShowsCoil()).Select(coil => (byte)coil.Value))
            .Concat(CellsOf(CellType.Tube).SelectMany(tube => tube.String.SequenceToIds()));

    /// <summary>"r2 b" becomes the ids of two reds and a blue.</summary>
    private static string ReadIds(string text) => string.Join(',', NotationLine.Words(text).SelectMany(word =>
        Enumerable.Repeat(ThreadColors.IdOf(word[0]), word.Length == 1 ? 1 : NotationLine.ParseCount(word[1..]))));

    private StageData ReadStage()
    {
        if (_rows.Length == 0)
            throw Heading.Fault("the stage has no board");

        var width = NotationLine.Words(_rows[0].Text).Length;
        return new StageData
        {
            Width = width,
            Height = _rows.Length,
            RandomCoils = _settings["deal"]?.Read(ReadIds),
            LockedCoils = _settings["locked"]?.Read(ReadIds),
            Tutorial = _settings["say"]?.Value,
            UseLocale = _settings["hint"] is not null,
            TutorialLocaleId = _settings["hint"]?.Value,
            Data = [.. _rows.Select(row => ReadRow(row, width)).Reverse().SelectMany(cells => cells)],
        };
    }

    private CellData[] ReadRow(NotationLine row, int width)
    {
        // A row has no colon, so Value is its whole text: IndexOf gives -1 and the slice starts at
        // 0. Read turns a bad cell into a fault on this row.
        var cells = row.Read(text => Array.ConvertAll(NotationLine.Words(text), word => CellNotation.Parse(word, IsDealt)));
        return cells.Length == width ? cells : throw row.Fault($"the row has {cells.Length} cells, the first has {width}");
    }

    private void CheckCoilSupply()
    {
        if (IsDealt && _settings["locked"] is { } locked)
            throw locked.Fault("a dealt stage fills its barrels and boxes from \"deal:\"");

        // Hidden coils count in either kind of stage. A dealt one also needs ids for visible coils
        // and for each tube's count: 3 visible coils, 2 barrels and a tube of 4 take 9.
        var needed = Data.Data.Count(cell => cell.Type.HidesCoil());
        if (IsDealt)
            needed += Data.Data.Count(cell => cell.Type.ShowsCoil()) + CellsOf(CellType.Tube).Sum(tube => tube.Value);

        var (setting, ids) = IsDealt ? ("deal", Data.RandomCoils) : ("locked", Data.LockedCoils);
        var given = ids.SequenceToIds().Length;
        // Without the setting there is no line of its own to blame, so the fault falls to the
        // heading.
        if (given != needed)
            throw (_settings[setting] ?? Heading).Fault($"\"{setting}:\" gives {given} coils, the board takes {needed}");
    }

    private void CheckCell(int x, int y)
    {
        var cell = Data.GetData(x, y);
        var step = cell.Direction.ToVector2Int();
        // The first arm that matches wins, so a pin reaches the test of the cell behind it only
        // once its number has proved unique. Pin walls are not counted, so several may share one
        // pin.
        var problem = cell.Type switch
        {
            CellType.Key or CellType.Lock when !HasOne(CellType.Key) || !HasOne(CellType.Lock) =>
                "each number needs exactly one key and one lock",
            CellType.PortalKey or CellType.PortalLock when !HasOne(CellType.PortalLock) || !HasItsCrystal() =>
                "each number needs exactly one crystal and one portal",
            CellType.PinControl or CellType.PinWall when !HasOne(CellType.PinControl) => "each number needs exactly one pin",
            CellType.PinControl when !IsOnBoard(x - step.X, y - step.Y) => "the cell behind the pin is off the board",
            CellType.Tube when !IsOnBoard(x + step.X, y + step.Y) => "the tube faces off the board",
            _ => null,
        };
        // y counts from the back and _rows from the front: on a board of 3 rows, y = 2 is
        // _rows[^3], the first line.
        if (problem is not null)
            throw _rows[^(y + 1)].Fault($"cell {x + 1}: {problem}");

        // The count includes the cell under test when it is of that type.
        bool HasOne(CellType type) => CellsOf(type).Count(other => other.Value == cell.Value) == 1;

        // A portal that is open at the start needs no crystal.
        bool HasItsCrystal() => cell.String == PortalLock.OpenAtStart || HasOne(CellType.PortalKey);
    }

    private bool IsOnBoard(int x, int y) => x >= 0 && x < Data.Width && y >= 0 && y < Data.Height;

    private IEnumerable<CellData> CellsOf(CellType type) => Data.Data.Where(cell => cell.Type == type);
}
