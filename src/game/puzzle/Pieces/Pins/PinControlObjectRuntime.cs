/*
 * Ties PinControl cells to the pin piece, marked 'P' and not fixed.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

public sealed class PinControlObjectRuntime : BaseObjectRuntime<PinControl>
{
    public override CellType Type => CellType.PinControl;

    public override char Mark => 'P';

    public override bool IsFixed => false;
}
