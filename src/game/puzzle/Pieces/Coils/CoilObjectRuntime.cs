/*
 * Describes the plain coil to the board code: its cell type, mark and priority, and the flags for
 * coil-bearing pieces.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

public sealed class CoilObjectRuntime : BaseObjectRuntime<Coil>
{
    public override CellType Type => CellType.Coil;

    public override char Mark => '*';

    public override int Priority => -100;

    public override bool IsMagnetObject => true;

    public override bool ShowsCoil => true;

    public override bool IsFixed => false;
}
