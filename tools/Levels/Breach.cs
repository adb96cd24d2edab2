namespace Loomzy.Tools;

/// <summary>A fault in a level that the game would not notice, but that spoils the level, most often by never letting it end.</summary>
/// <param name="File">The level's file.</param>
/// <param name="Stage">The stage, from 1; 0 for the level as a whole.</param>
/// <param name="Cell">The cell, as a level file shows it: row from the front, column from the left, both from 1.</param>
internal sealed record Breach(string File, int Stage, (int Row, int Column)? Cell, string Problem)
{
    public static (int Row, int Column) CellOf(StageData stage, int x, int y) => (stage.Height - y, x + 1);

    public override string ToString()
    {
        var stage = Stage > 0 ? $" stage {Stage}" : "";
        var cell = Cell is var (row, column) ? $" row {row} column {column}" : "";
        return $"{File}{stage}{cell}: {Problem}";
    }
}
