/*
 * Ties PortalKey cells to the crystal piece, marked 'C' and not fixed.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

public sealed class PortalKeyObjectRuntime : BaseObjectRuntime<PortalKey>
{
    public override CellType Type => CellType.PortalKey;

    public override char Mark => 'C';

    public override bool IsFixed => false;
}
