/*
 * Describes the lock to the board code by type and mark, as not fixed.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

public sealed class LockObjectRuntime : BaseObjectRuntime<Lock>
{
    public override CellType Type => CellType.Lock;

    public override char Mark => 'L';

    public override bool IsFixed => false;
}
