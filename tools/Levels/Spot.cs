using static Loomzy.Puzzle.StageData;

namespace Loomzy.Tools;

/// <summary>A cell of a stage that the level checks look at, with the coils the stage holds.</summary>
internal readonly record struct Spot(StageData Stage, int X, int Y, int StageCoils)
{
    public CellData Cell => Stage.GetData(X, Y);

    /// <summary>One cell the way the piece faces.</summary>
    public (int X, int Y) Step => (Cell.Direction.ToVector2Int().X, Cell.Direction.ToVector2Int().Y);
}
