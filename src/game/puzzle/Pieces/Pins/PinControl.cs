/*
 * Watches the cell behind a pin and removes the pin with its walls once that cell is free. Init
 * finds the walls by number and needs their pieces already on the grid. Execute lets the release
 * happen once; Release records the undo step and empties the cells immediately, so PullOut only
 * animates pieces that have already left the grid.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

/// <summary>A pin: once the cell behind it is empty, it slides out and takes the pin walls of its number along.</summary>
public sealed partial class PinControl : GameGridObject
{
    private Vector2Int _targetCell;
    private Vector2Int[] _pinWallCells = [];
    private bool _passed;

    public override void Init(int x, int y)
    {
        base.Init(x, y);
        // The pin leaves against its direction: at (2, 2) facing (1, 0) it waits for (1, 2).
        _targetCell = Cell - Item.Direction.ToVector2Int();
        _pinWallCells = [.. gc.Grid.ItemsOf(CellType.PinWall, Item.Value).Select(wall => wall.Cell)];
        _view.Face(Item.Direction);
        _head.Material = PairingColors.Materials[Item.Value];
        // The point goes where the next cell holds no wall of this pin: of (3, 2) and (4, 2)
        // facing (1, 0), that is (4, 2).
        foreach (var wall in _pinWallCells.Select(gc.Grid.GetItem))
            wall.GetObj<PinWall>()!.ShowPoint(!_pinWallCells.Contains(wall.Cell + wall.Direction.ToVector2Int()));
    }

    public override void Execute()
    {
        // A tube controls its output cell while it holds coils, so the pin also waits for the tube
        // to run empty.
        if (!_passed && gc.Grid.GetItem(_targetCell) is { Type: CellType.Empty, IsControlled: false })
            Release();
    }

    protected override void ResetForUse()
    {
        base.ResetForUse();
        // Pins are reused, and one still marked as passed would never release.
        _passed = false;
    }

    private void Release()
    {
        _passed = true;
        var walls = Array.ConvertAll(_pinWallCells, gc.Grid.GetItem);
        var data = Array.ConvertAll(walls, wall => new PinControlRollback.PinWallData(wall.Cell, wall.Direction));
        Record(new PinControlRollback(Cell, (byte)Item.Value, Item.Direction, data));

        // The pin comes last because it hosts the routine that frees them all.
        GameGridObject[] pieces = [.. walls.Select(wall => wall.GetObj<PinWall>()!), this];
        Array.ForEach(walls, wall => wall.Clear());
        Item.Clear();
        GameEvents.OnPinReleased.Invoke();
        StartRoutine(PullOut(pieces));
    }

    private IEnumerable<Wait> PullOut(GameGridObject[] pieces)
    {
        var starts = Array.ConvertAll(pieces, piece => piece.Node.Position);
        yield return Wait.For(Over(AnimationMoveTime, t =>
        {
            var slide = AnimationMoveCurve.Evaluate(t) * AnimationMoveDistance * _view.Right;
            for (var i = 0; i < pieces.Length; i++)
                pieces[i].Node.Position = starts[i] - slide;
        }));

        foreach (var piece in pieces)
            PieceEffects.Burst(PieceEffects.PaperScraps, piece.Node.Position, _head.Material?.Color);

        yield return Wait.For(Over(AnimationScaleTime, t =>
        {
            foreach (var piece in pieces)
                piece.Node.LocalScale = new Vector3(AnimationScaleCurve.Evaluate(1 - t));
        }));

        foreach (var piece in pieces)
            piece.SetFree(true);
    }
}
