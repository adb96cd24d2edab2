/*
 * Creates the grid's items from the stage's cells, then gives coils their colours in one of three
 * ways, chosen by constructor. The first keeps authored ids and shuffles the hidden ones; the
 * second draws each at random; the third repeatedly starts a cluster away from its own colour and
 * sometimes grows it. The last two also fill the tubes, which take no part in the clusters.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

// The three ways a stage's coils get their colours.
partial class GameGrid
{
    /// <summary>
    /// Lies outside the byte range of coil ids, so a coil still waiting for its colour never counts
    /// as a neighbour of that colour.
    /// </summary>
    private const int Undealt = -1;
    private const float SingleGrowthChance = 0.5f;

    /// <summary>As authored; only the coils in barrels and boxes are shuffled.</summary>
    public GameGrid(StageData stage)
        : this(stage.Width, stage.Height, stage.Data)
    {
        var lockedCoils = stage.LockedCoils.SequenceToIds();
        lockedCoils.Shuffle();
        // The index counts only the hiding cells, not all cells, so the stage must list at least
        // as many locked coils as it has such cells.
        foreach (var (index, item) in _grid.Where(item => item.Type.HidesCoil()).Index())
            item.Value = lockedCoils[index];
    }

    /// <summary>Every colour is drawn at random.</summary>
    public GameGrid(StageData stage, StageCoils stageCoils)
        : this(stage.Width, stage.Height, stage.Data)
    {
        foreach (var item in _grid)
        {
            if (IsClusterType(item.Type))
                item.Value = stageCoils.GetRandomCoil();
            else if (item.Type == CellType.Tube)
                FillTube(item, stageCoils);
        }
    }

    /// <summary>Like colours lie apart, but each coil has the given chance of gathering more of its own.</summary>
    public GameGrid(StageData stage, StageCoils stageCoils, float simplification)
        : this(stage.Width, stage.Height, stage.Data)
    {
        List<Item> undealt = [.. _grid.Where(item => IsClusterType(item.Type))];
        // The authored values are wiped first; otherwise the neighbour checks would take them for
        // colours already dealt.
        undealt.ForEach(item => item.Value = Undealt);
        undealt.Shuffle();
        while (undealt.Count > 0)
        {
            // Each pass removes at least the start from the list, so the loop ends.
            var start = StartCluster(undealt, stageCoils);
            if (Rng.Value < simplification)
                GrowCluster(start, undealt, stageCoils);
        }

        foreach (var tube in ItemsOf(CellType.Tube))
            FillTube(tube, stageCoils);
    }

    private GameGrid(int width, int height, CellData[] cells)
    {
        Width = width;
        Height = height;
        // Cells are stored row by row: at width 5, index 7 becomes cell (2, 1).
        _grid = [.. cells.Select((data, index) => new Item(this, new Vector2Int(index % width, index / width), data))];
    }

    private static bool IsClusterType(CellType cellType) => cellType.ShowsCoil() || cellType.HidesCoil();

    /// <summary>
    /// A tube's value is its number of coils, and its string becomes their ids joined by commas: a
    /// value of 3 might give "4,1,4". A negative value counts as zero, since Range would throw on
    /// it.
    /// </summary>
    private static void FillTube(Item tube, StageCoils stageCoils) =>
        tube.String = string.Join(',', Enumerable.Range(0, Math.Max(tube.Value, 0)).Select(_ => stageCoils.GetRandomCoil()));

    private Item StartCluster(List<Item> undealt, StageCoils stageCoils)
    {
        var id = stageCoils.GetRandomCoil();
        var apart = undealt.FindAll(item => IsValidClusterStart(item, id));
        // When every remaining cell touches this colour, any of them will do, so a start is always
        // found. The list must not be empty.
        var candidates = apart.Count > 0 ? apart : undealt;
        var start = candidates[Rng.Range(0, candidates.Count)];
        start.Value = id;
        undealt.Remove(start);
        return start;
    }

    private void GrowCluster(Item start, List<Item> undealt, StageCoils stageCoils)
    {
        var id = (byte)start.Value;
        // Half the time one coil is tried, otherwise two, stopping early once the id is no longer
        // found. Candidates are neighbours of the start itself, not of the coil just added, so a
        // cluster grows to three at most.
        for (var steps = Rng.Value < SingleGrowthChance ? 1 : 2; steps > 0 && stageCoils.Find(id) >= 0; steps--)
        {
            // Takes the first fit in the order of NeighborSteps; a step without one is spent and
            // places nothing.
            var next = GetNeighbors(start).FirstOrDefault(item => undealt.Contains(item) && IsValidClusterExtension(item, start));
            if (next is not null)
            {
                next.Value = stageCoils.GetCoilAt(stageCoils.Find(id));
                undealt.Remove(next);
            }
        }
    }

    private bool IsValidClusterStart(Item item, int id) => !NeighborsOfColor(item, id).Any();

    // Two neighbours of the start never touch each other, so the start is the only cluster member a candidate can touch.
    private bool IsValidClusterExtension(Item item, Item start) =>
        NeighborsOfColor(item, start.Value).All(other => other == start);

    private IEnumerable<Item> NeighborsOfColor(Item item, int id) =>
        GetNeighbors(item).Where(neighbor => IsClusterType(neighbor.Type) && neighbor.Value == id);

    /// <summary>
    /// Bounds are checked before GetItem, so cells at the edge simply have fewer neighbours.
    /// </summary>
    private IEnumerable<Item> GetNeighbors(Item item) =>
        NeighborSteps.Select(step => item.Cell + step).Where(cell => InBounds(cell.X, cell.Y)).Select(GetItem);
}
