/*
 * Swaps the plain coils in random pairs while input and boosters are held off. The routine lifts
 * the coils, flies each pair across, exchanges them in the grid and lowers them. Until the
 * exchange only their nodes move, so a coil is still found by the cell it started from.
 */
namespace Loomzy.Puzzle;

// The shuffle booster: the board's plain coils trade places in random pairs.
partial class GameController
{
    private const float ShuffleLiftTime = 0.15f;
    private const float ShuffleFlightTime = 0.25f;

    private static readonly Vector3 ShuffleLift = 2 * Vector3.UnitY;

    private bool _shuffleAnimation;

    public void ShuffleBooster()
    {
        ClearRollbacks();
        StartRoutine(ShuffleAnimation());
    }

    private IEnumerable<Wait> ShuffleAnimation()
    {
        Interactable = false;
        _shuffleAnimation = true;
        List<Vector2Int> cells = [];
        Grid.FindCellsOf(cells, StageData.CellType.Coil);
        foreach (var coil in cells.Select(CoilAt))
        {
            coil.ShowAtOnce();
            coil.SetOutline(false);
            coil.SetHide(false);
        }

        // PairUp empties the list it is given, so it gets a copy; both lifts still need the cells.
        var pairs = PairUp([.. cells]);
        yield return Motion.Over(ShuffleLiftTime, t => Lift(cells, t));
        yield return Motion.Over(ShuffleFlightTime, t => pairs.ForEach(pair => Cross(pair.A, pair.B, t)));
        // Must stand between flight and descent: Cross looks coils up by their old cells, the last
        // Lift by their new ones.
        pairs.ForEach(pair => Swap(pair.A, pair.B));
        yield return Motion.Over(ShuffleLiftTime, t => Lift(cells, 1 - t));

        Interactable = true;
        _shuffleAnimation = false;
    }

    /// <summary>The odd one out is paired with itself.</summary>
    private static List<(Vector2Int A, Vector2Int B)> PairUp(List<Vector2Int> cells)
    {
        List<(Vector2Int, Vector2Int)> pairs = [];
        while (cells.Count > 0)
        {
            var first = TakeRandom(cells);
            // Five cells give two pairs and one cell paired with itself.
            pairs.Add((first, cells.Count > 0 ? TakeRandom(cells) : first));
        }

        return pairs;
    }

    private static T TakeRandom<T>(List<T> items)
    {
        var index = Rng.Range(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    private void Lift(List<Vector2Int> cells, float height)
    {
        foreach (var cell in cells)
            CoilAt(cell).Node.Position = GetPosition(cell) + height * ShuffleLift;
    }

    private void Cross(Vector2Int a, Vector2Int b, float t)
    {
        var (overA, overB) = (GetPosition(a) + ShuffleLift, GetPosition(b) + ShuffleLift);
        var middle = (overA + overB) / 2;
        // The control points lie one unit above and below the middle, so the two paths part in
        // height.
        CoilAt(a).Node.Position = Curves.GetBezierPoint(overA, middle + Vector3.UnitY, overB, t);
        CoilAt(b).Node.Position = Curves.GetBezierPoint(overB, middle - Vector3.UnitY, overA, t);
    }

    private void Swap(Vector2Int a, Vector2Int b)
    {
        var (first, second) = (Grid.GetItem(a), Grid.GetItem(b));
        var (firstCoil, secondCoil) = (CoilAt(a), CoilAt(b));
        (first.Value, second.Value) = (second.Value, first.Value);
        first.SetObj(secondCoil);
        second.SetObj(firstCoil);
        // Init reaches whichever piece the cell holds, so values and pieces are exchanged first.
        // Both types stay Coil, which leaves IsChanged alone.
        first.Init(a.X, a.Y);
        second.Init(b.X, b.Y);
    }

    private Coil CoilAt(Vector2Int cell) => Grid.GetItem(cell).GetObj<Coil>()!;
}
