/*
 * Ties the barrel's cell type to its CoilLocked piece, as a magnet object that hides a coil and is
 * not fixed.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

public sealed class CoilLockedObjectRuntime : BaseObjectRuntime<CoilLocked>
{
    public override CellType Type => CellType.CoilLocked;

    public override char Mark => '?';

    public override bool IsMagnetObject => true;

    public override bool HidesCoil => true;

    public override bool IsFixed => false;
}
