/*
 * Ties PortalLock cells to the portal piece, which is transparent and, unlike its crystal, fixed.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

public sealed class PortalLockObjectRuntime : BaseObjectRuntime<PortalLock>
{
    public override CellType Type => CellType.PortalLock;

    public override char Mark => 'O';

    public override bool IsTransparent => true;

    public override bool IsFixed => true;
}
