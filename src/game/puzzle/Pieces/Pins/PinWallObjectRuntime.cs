/*
 * Ties PinWall cells to the cushion piece, marked 'W' and not fixed.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

public sealed class PinWallObjectRuntime : BaseObjectRuntime<PinWall>
{
    public override CellType Type => CellType.PinWall;

    public override char Mark => 'W';

    public override bool IsFixed => false;
}
