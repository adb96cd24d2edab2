/*
 * Ties the colour box's cell type to its ColoredBox piece, as a magnet object that hides a coil
 * and is not fixed.
 */
using static Loomzy.Puzzle.StageData;

namespace Loomzy.Puzzle;

public sealed class ColoredBoxObjectRuntime : BaseObjectRuntime<ColoredBox>
{
    public override CellType Type => CellType.ColoredBox;

    public override char Mark => 'B';

    public override bool IsMagnetObject => true;

    public override bool HidesCoil => true;

    public override bool IsFixed => false;
}
