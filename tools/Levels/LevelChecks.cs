/*
 * Tests a parsed level against rules that need the whole board, picture or palettes, and gathers
 * the faults as breaches instead of stopping at the first. Check is the way in: it makes a private
 * instance, tests the slices and the spacing of the stages, and goes on to the single stages only
 * if both passed. CheckStage then gathers the stage's coil ids, which the tests of counts, colours
 * and merge boxes share, and runs the rule of CellRules for each cell that is not empty. Drain
 * answers what depends on play: coils that stay stranded and pieces that go off too soon. The
 * tests report through one shared list, which Check returns; an empty list means that no rule was
 * broken.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Tools;

/// <summary>
/// What a level file must hold beyond what its notation already refuses. The game trusts its levels, and most of these faults
/// give a level that never ends.
/// </summary>
internal sealed class LevelChecks
{
    /// <summary>
    /// The four neighbours of a cell, without diagonals, as steps of x and y.
    /// </summary>
    private static readonly (int X, int Y)[] Sides = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    private readonly string _file;
    private readonly LevelAsset _level;
    private readonly PaletteAsset[] _palettes;
    private readonly List<Breach> _breaches = [];

    private LevelChecks(string file, LevelAsset level, PaletteAsset[] palettes)
    {
        _file = file;
        _level = level;
        _palettes = palettes;
    }

    /// <param name="palettes">Every coil palette the game may play with.</param>
    public static IReadOnlyList<Breach> Check(string file, LevelAsset level, params PaletteAsset[] palettes)
    {
        // The order matters: CheckSlices makes sure there is one slice for each stage, and only
        // then can the loop below fetch a slice by the stage's index. A spacing breach holds the
        // stage tests back as well.
        var checks = new LevelChecks(file, level, palettes);
        checks.CheckSlices();
        checks.CheckSpacing();
        if (checks._breaches.Count == 0)
        {
            var slices = level.GetSliceInfo();
            foreach (var (index, stage) in level.Stages.Index())
                checks.CheckStage(index, stage, slices.Get(index));
        }

        return checks._breaches;
    }

    /// <summary>
    /// When true, the colours of all the stage's coils come from RandomCoils. When false, cells and
    /// tubes carry their own and LockedCoils supplies only the hidden ones. CoilsOf and CheckSupply
    /// must split the cases alike.
    /// </summary>
    private bool IsDealt => !_level.DisableRandom;

    private void CheckSlices()
    {
        // Stage 0 in these breaches means the whole file, since Add numbers stages from 1. Slices
        // of 10 and 15 rows under a picture of 30 are reported as covering 25 of 30. The lengths
        // are compared first, so a wrong count of slices hides a wrong sum.
        var height = _level.PictureAsset.Height;
        if (_level.Slices.Length != _level.Stages.Length)
            _breaches.Add(new Breach(_file, 0, null, $"{_level.Slices.Length} slices for {_level.Stages.Length} stages"));
        else if (_level.Slices.Any(rows => rows < 1) || _level.Slices.Sum() != height)
            _breaches.Add(new Breach(_file, 0, null, $"the slices cover {_level.Slices.Sum()} of the picture's {height} rows"));
    }

    /// <summary>
    /// The stages, counted from 0, whose board and walls would overlap those of the stage before as it slides in, were the
    /// boards this far apart.
    /// </summary>
    internal static IEnumerable<int> OverlappingStages(LevelAsset level, float spacing) =>
        level.Stages.Zip(level.Stages.Skip(1)).Index()
            .Where(pair => Overlap(pair.Item.First.Width, pair.Item.Second.Width, spacing))
            .Select(pair => pair.Index + 1);

    // While a stage slides in, both boards stand side by side with their walls.
    private static bool Overlap(int width, int nextWidth, float spacing)
    {
        // Positions are measured from the centre of the first board, with the next board's centre
        // at the spacing. With a spacing of 12 and a next width of 6, the next floor starts at 12
        // - 3 = 9, so walls that reach 9.5 overlap it, while walls that end at exactly 9 do not.
        // The second half tests the next board's left walls against this floor in the same way.
        var (walls, nextWalls) = (BoardSurroundings.WallsReach(width), BoardSurroundings.WallsReach(nextWidth));
        return walls.Right > spacing - (nextWidth / 2f) || spacing + nextWalls.Left < width / 2f;
    }

    private void CheckSpacing()
    {
        // The index is that of the later stage, counted from 0, so in the text it also names the
        // earlier stage counted from 1: index 1 gives a breach in stage 2 that speaks of stage 1.
        foreach (var index in OverlappingStages(_level, GameController.StageSpacing(_level)))
            Add(index, $"its floor and the walls of stage {index} overlap as it slides in");
    }

    private void CheckStage(int index, StageData stage, SliceInfo.Slice slice)
    {
        var ids = CoilsOf(stage);
        CheckSupply(index, stage);
        CheckCounts(index, ids, slice);
        CheckColors(index, ids, slice);
        // Cells lie row by row: in a stage 5 wide, cell 7 is x 2, y 1.
        for (var cell = 0; cell < stage.Data.Length; cell++)
            CheckCell(index, stage, cell % stage.Width, cell / stage.Width, ids.Length);
        CheckNumbers(index, stage);
        CheckAtLoad(index, stage);
        // The pattern matches only if Stranded returns a cell, so null means that no coil is
        // stranded. At most one such coil is reported for a stage.
        if (new Drain(stage, IsDealt).Stranded() is var (x, y))
            Add(index, stage, x, y, $"this coil can be stranded: {(HasGates(stage) ? "with the gates shut, " : "")}nothing ever lets it out");
    }

    private static bool HasGates(StageData stage) => stage.Data.Any(cell => cell.Type == CellType.Gate);

    /// <summary>
    /// Counts hidden coils and those still inside tubes too, because the tests of matches and
    /// colours need the full supply of the stage, not just what shows at the start.
    /// </summary>
    private byte[] CoilsOf(StageData stage) => IsDealt
        ? stage.RandomCoils.SequenceToIds()
        :
        [
            .. stage.LockedCoils.SequenceToIds(),
            .. stage.Data.Where(cell => cell.Type.ShowsCoil()).Select(cell => (byte)cell.Value),
            .. stage.Data.Where(cell => cell.Type == CellType.Tube).SelectMany(cell => cell.String.SequenceToIds()),
        ];

    private void CheckSupply(int index, StageData stage)
    {
        // A dealt stage with 3 hiding cells, 10 shown coils and a tube of value 4 needs 17 ids.
        // With fixed colours the same board needs 3, because shown coils and tubes already hold
        // theirs.
        var containers = stage.Data.Count(cell => cell.Type.HidesCoil());
        var needed = IsDealt
            ? containers + stage.Data.Count(cell => cell.Type.ShowsCoil())
                + stage.Data.Where(cell => cell.Type == CellType.Tube).Sum(tube => tube.Value)
            : containers;
        var (name, given) = IsDealt ? ("RandomCoils", stage.RandomCoils) : ("LockedCoils", stage.LockedCoils);
        if (given.SequenceToIds().Length != needed)
            Add(index, $"{name} holds {given.SequenceToIds().Length} ids, the board takes {needed}");
    }

    private void CheckCounts(int index, byte[] ids, SliceInfo.Slice slice)
    {
        // A remainder would leave coils that can never complete a match: with a match size of 3, 7
        // coils of a colour leave one over.
        foreach (var (id, count) in ids.CountBy(id => id))
        {
            if (count % GameDeck.MatchSize != 0)
                Add(index, $"{count} coils of colour {Name(id)}, not a multiple of {GameDeck.MatchSize}");
        }

        // Each match needs at least one stitch of the slice, whatever its colour. With a match
        // size of 3, 30 coils make 10 matches, so 9 pixels are too few and 10 are enough.
        if (_level.IndependentSewing && slice.Pixels < ids.Length / GameDeck.MatchSize)
            Add(index, $"{ids.Length / GameDeck.MatchSize} matches share only {slice.Pixels} stitches");
    }

    private void CheckColors(int index, byte[] ids, SliceInfo.Slice slice)
    {
        var colours = ids.Distinct().ToArray();
        if (!_level.IndependentSewing)
        {
            // Coils and slice must hold the same set of colours, so the difference is taken both
            // ways.
            foreach (var missing in slice.Statistics.Select(stats => stats.Id).Except(colours))
                Add(index, $"no coils sew the slice's colour {Name(missing)}");
            foreach (var stray in colours.Except(slice.Statistics.Select(stats => stats.Id)))
                Add(index, $"the coils of colour {Name(stray)} have nothing of their colour to sew");
            // A colour without coils makes 0 matches and cannot be caught here, so it is not
            // reported a second time after the loop for missing colours.
            foreach (var stats in slice.Statistics.Where(stats => stats.Count < ids.Count(id => id == stats.Id) / GameDeck.MatchSize))
                Add(index, $"colour {Name(stats.Id)} has more matches than its {stats.Count} stitches");
        }

        // Maps each colour on screen to the first id that shows as it, so that a second id with
        // the same look can be reported with its twin. A colour that some palette lacks is
        // reported for that alone and is not entered.
        var shown = new Dictionary<Color, byte>();
        foreach (var id in colours)
        {
            var color = _level.GetColor(id);
            if (_palettes.Any(palette => palette.GetItem(color) is null))
                Add(index, $"colour {Name(id)} shows as {color}, which a coil palette lacks");
            else if (!shown.TryAdd(color, id))
                Add(index, $"colours {Name(shown[color])} and {Name(id)} both show as {color}");
        }
    }

    /// <summary>
    /// What a level must give each piece where it stands, one entry for every piece the game declares: the fault it names, or
    /// none. Partners by number are counted over the whole stage (<see cref="CheckNumbers"/>).
    /// </summary>
    internal static readonly IReadOnlyDictionary<CellType, Func<Spot, string?>> CellRules = new Dictionary<CellType, Func<Spot, string?>>
    {
        [CellType.Coil] = AsksNothing,
        [CellType.CoilPair] = spot => Sides.Any(side => IsLinked(spot.Stage, spot.X + side.X, spot.Y + side.Y, spot.Cell.String))
            ? null : "the linked coil has no member of its link beside it",
        [CellType.CoilLocked] = OpensBesideTaken,
        [CellType.ColoredBox] = OpensBesideTaken,
        [CellType.MergeBox] = spot => CanOpenShut(spot.Stage, spot.Cell, spot.StageCoils)
            ? null : "the other coils make too few matches to open it while it is shut",
        [CellType.Key] = AsksNothing,
        [CellType.Lock] = AsksNothing,
        [CellType.PortalKey] = AsksNothing,
        [CellType.PortalLock] = AsksNothing,
        [CellType.PinControl] = spot => CanEmpty(spot.Stage, spot.X - spot.Step.X, spot.Y - spot.Step.Y, spot.Cell)
            ? null : "the cell behind the pin is off the board or never empties",
        [CellType.PinWall] = AsksNothing,
        [CellType.Gate] = AsksNothing,
        [CellType.Tube] = spot => CanEmpty(spot.Stage, spot.X + spot.Step.X, spot.Y + spot.Step.Y, spot.Cell)
            ? null : "the tube faces off the board or a cell that never empties",
        [CellType.Wall] = AsksNothing,
    };

    /// <summary>
    /// Null stands for no fault, as in the other rules.
    /// </summary>
    private static string? AsksNothing(Spot spot) => null;

    private static string? OpensBesideTaken(Spot spot) =>
        Sides.Any(side => IsTakenFrom(spot.Stage, spot.X + side.X, spot.Y + side.Y)) ? null : "nothing beside it is ever taken, so it never opens";

    private void CheckCell(int index, StageData stage, int x, int y, int stageCoils)
    {
        // Empty cells have no entry in CellRules, so they must leave before the lookup.
        var type = stage.GetData(x, y).Type;
        if (type == CellType.Empty)
            return;
        if (CellRules.For(type)(new Spot(stage, x, y, stageCoils)) is { } problem)
            Add(index, stage, x, y, problem);
    }

    private static bool IsLinked(StageData stage, int x, int y, string link) =>
        InBounds(stage, x, y) && stage.GetData(x, y) is { Type: CellType.CoilPair } other && other.String == link;

    /// <summary>
    /// Coils are taken from a cell that shows or hides one, and also from the cell a tube faces,
    /// even if that cell starts out empty.
    /// </summary>
    private static bool IsTakenFrom(StageData stage, int x, int y) =>
        InBounds(stage, x, y)
        && (stage.GetData(x, y).Type.ShowsCoil() || stage.GetData(x, y).Type.HidesCoil() || IsTubeTarget(stage, x, y));

    /// <summary>
    /// In a stage 5 wide, a tube in cell 7, at x 2, y 1, with direction (1, 0) has x 3, y 1 as its
    /// target.
    /// </summary>
    private static bool IsTubeTarget(StageData stage, int x, int y) =>
        stage.Data.Index().Any(entry => entry.Item.Type == CellType.Tube
            && entry.Index % stage.Width + entry.Item.Direction.ToVector2Int().X == x
            && entry.Index / stage.Width + entry.Item.Direction.ToVector2Int().Y == y);

    // The boxes that need more matches than this one stay shut while it counts.
    private static bool CanOpenShut(StageData stage, CellData box, int stageCoils)
    {
        // The box itself and its equals count as shut too, and each shut box holds back one coil.
        // With a match size of 3, a box that needs 4, another that needs 6 and 14 coils, (14 - 2)
        // / 3 = 4 is just enough for the first; 13 coils give only 3. The string must be a whole
        // number, or the parse throws.
        var needed = int.Parse(box.String);
        var shut = stage.Data.Count(cell => cell.Type == CellType.MergeBox && int.Parse(cell.String) >= needed);
        return needed >= 1 && (stageCoils - shut) / GameDeck.MatchSize >= needed;
    }

    /// <summary>
    /// A pin wall behind a pin passes only if its number differs, since a wall of the same number
    /// waits for this very pin. Anything else passes unless its runtime object is fixed.
    /// </summary>
    private static bool CanEmpty(StageData stage, int x, int y, CellData by) =>
        InBounds(stage, x, y) && stage.GetData(x, y) switch
        {
            { Type: CellType.PinWall } wall when by.Type == CellType.PinControl => wall.Value != by.Value,
            var cell => ObjectRuntimeList.Get(cell.Type) is not { IsFixed: true },
        };

    private void CheckNumbers(int index, StageData stage)
    {
        Pairs(CellType.Key, CellType.Lock, "key", "lock", needsBoth: true);
        Pairs(CellType.PortalKey, CellType.PortalLock, "crystal", "portal", needsBoth: false);
        Pairs(CellType.PinControl, CellType.PinWall, "pin", "pin wall", needsBoth: false);
        foreach (var link in stage.Data.Where(cell => cell.Type == CellType.CoilPair).CountBy(cell => cell.String))
        {
            if (link.Value < 2)
                Add(index, $"link {link.Key} ties a single coil");
        }

        void Pairs(CellType opener, CellType opened, string openerName, string openedName, bool needsBoth)
        {
            // Numbers are gathered from both sides, so an opener without its target is found as
            // well as a target without its opener. They are stored from 0 and reported from 1.
            var numbers = stage.Data.Where(cell => cell.Type == opener || cell.Type == opened).Select(cell => cell.Value).Distinct();
            foreach (var number in numbers)
            {
                var openers = stage.Data.Count(cell => cell.Type == opener && cell.Value == number);
                var opens = stage.Data.Where(cell => cell.Type == opened && cell.Value == number).ToList();
                // A portal that is open from the start needs no crystal, so only for portals may
                // the opener be missing.
                var openedAlready = opener == CellType.PortalKey && opens.All(portal => portal.String == PortalLock.OpenAtStart);
                if (openers > 1 || (openers == 0 && !openedAlready))
                    Add(index, $"{openers} {openerName}s of number {number + 1}, where there must be one");
                // Keys and crystals must have exactly one target, while a pin may have several
                // walls but not none.
                if (opens.Count == 0 || (needsBoth && opens.Count > 1) || (opener == CellType.PortalKey && opens.Count > 1))
                    Add(index, $"{opens.Count} {openedName}s of number {number + 1}");
            }
        }
    }

    // A key, crystal or pin that goes by itself must wait for the player's first tap.
    private void CheckAtLoad(int index, StageData stage)
    {
        var board = new Drain(stage, IsDealt);
        for (var cell = 0; cell < stage.Data.Length; cell++)
        {
            // Only pieces whose release goes off by itself are asked about; one that waits for a
            // tap cannot break this rule.
            if (Drain.ReleaseOf(stage.Data[cell].Type) is { GoesOff: true } && board.WouldGo(cell))
                Add(index, stage, cell % stage.Width, cell / stage.Width, "it goes off before the first tap");
        }
    }

    /// <summary>
    /// Must come before GetData wherever a neighbour is looked up, as a cell on the edge has
    /// neighbours off the board.
    /// </summary>
    private static bool InBounds(StageData stage, int x, int y) => x >= 0 && x < stage.Width && y >= 0 && y < stage.Height;

    /// <summary>
    /// An id beyond the known thread colours has no letter, so it is written as its number and the
    /// breach can still be told.
    /// </summary>
    private static string Name(byte id) => id < ThreadColors.All.Count ? $"\"{ThreadColors.LetterOf(id)}\"" : $"{id}";

    private void Add(int index, string problem) => _breaches.Add(new Breach(_file, index + 1, null, problem));

    private void Add(int index, StageData stage, int x, int y, string problem) =>
        _breaches.Add(new Breach(_file, index + 1, Breach.CellOf(stage, x, y), problem));
}
