/*
 * Describes the key to the board code by type and mark, as not fixed.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

public sealed class KeyObjectRuntime : BaseObjectRuntime<Key>
{
    public override CellType Type => CellType.Key;

    public override char Mark => 'K';

    public override bool IsFixed => false;
}
