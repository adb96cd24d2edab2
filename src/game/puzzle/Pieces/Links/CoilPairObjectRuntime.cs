/*
 * Describes linked coils to the board code with the same flags as plain ones, but a priority one
 * higher: -99 against -100.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

public sealed class CoilPairObjectRuntime : BaseObjectRuntime<CoilPair>
{
    public override CellType Type => CellType.CoilPair;

    public override char Mark => '&';

    public override int Priority => -99;

    public override bool IsMagnetObject => true;

    public override bool ShowsCoil => true;

    public override bool IsFixed => false;
}
