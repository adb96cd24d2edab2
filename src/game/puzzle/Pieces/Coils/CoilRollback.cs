namespace Loomzy.Puzzle;

/// <summary>Takes a picked coil out of the deck, or the side deck if a revive has moved it there, and stands it on its cell again.</summary>
public sealed class CoilRollback(Vector2Int cell, byte id, Coil deckCoil) : BaseRollback
{
    // The copy in the deck goes back to the pool once it moves, and may come out again as another coil: it is named by its trace.
    private readonly long _deckCoil = deckCoil.Trace;

    public override void Rollback()
    {
        gc.RemoveFromDecks(_deckCoil);
        Put(cell, StageData.CellType.Coil, id);
        gc.Grid.CheckExit();
    }
}
