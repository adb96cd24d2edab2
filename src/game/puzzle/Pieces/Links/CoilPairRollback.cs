namespace Loomzy.Puzzle;

/// <summary>Brings a linked group back from the decks and ties it again.</summary>
public sealed class CoilPairRollback(CoilPairRollback.CoilPairElement[] data) : BaseRollback
{
    // Each member's own copy, wherever it stands by now: the front of the side deck may hold another coil since.
    private readonly long[] _copies = [.. data.Select(element => element.Coil.Trace)];

    public override void Rollback()
    {
        for (var i = 0; i < data.Length; i++)
        {
            var element = data[i];
            gc.RemoveFromDecks(_copies[i]);
            Replace(element.Cell, StageData.CellType.CoilPair, element.Value).String = element.String;
        }

        gc.Grid.CheckExit();

        // A member looks for its partners as it is initialised, so all must be back first.
        foreach (var element in data)
            gc.Grid.GetItem(element.Cell).Init(element.Cell.X, element.Cell.Y);
    }

    /// <summary>A member's cell as it was, and the copy that went into a deck.</summary>
    public sealed record CoilPairElement(Vector2Int Cell, int Value, string String, Coil Coil);
}
