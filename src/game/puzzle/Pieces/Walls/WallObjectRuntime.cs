/*
 * Ties Wall cells to the wall piece, marked '#' and fixed.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

public sealed class WallObjectRuntime : BaseObjectRuntime<Wall>
{
    public override CellType Type => CellType.Wall;

    public override char Mark => '#';

    public override bool IsFixed => true;
}
