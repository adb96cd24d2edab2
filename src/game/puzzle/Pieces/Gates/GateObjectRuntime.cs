/*
 * Describes the gate to the board code as transparent and fixed, with its type and mark.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

public sealed class GateObjectRuntime : BaseObjectRuntime<Gate>
{
    public override CellType Type => CellType.Gate;

    public override char Mark => 'G';

    public override bool IsTransparent => true;

    public override bool IsFixed => true;
}
