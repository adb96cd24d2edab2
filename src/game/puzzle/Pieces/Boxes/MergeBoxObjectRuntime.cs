/*
 * Ties the chest's cell type to its MergeBox piece, as a magnet object that hides a coil and is
 * not fixed.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

public sealed class MergeBoxObjectRuntime : BaseObjectRuntime<MergeBox>
{
    public override CellType Type => CellType.MergeBox;

    public override char Mark => 'M';

    public override bool IsMagnetObject => true;

    public override bool HidesCoil => true;

    public override bool IsFixed => false;
}
