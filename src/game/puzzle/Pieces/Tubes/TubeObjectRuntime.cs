/*
 * Ties Tube cells to the tube piece, which is fixed, open to the magnet and has its own priority.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

public sealed class TubeObjectRuntime : BaseObjectRuntime<Tube>
{
    public override CellType Type => CellType.Tube;

    public override char Mark => 'T';

    public override int Priority => -98;

    public override bool IsMagnetObject => true;

    public override bool IsFixed => true;
}
