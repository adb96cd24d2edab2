namespace Loomzy.Puzzle;

/// <summary>Takes a picked coil out of the deck and stands it on its cell again.</summary>
public sealed class CoilRollback(Vector2Int cell, byte id, Coil deckCoil) : BaseRollback
{
    public override void Rollback()
    {
        gc.Deck.RemoveCoil(deckCoil);
        Put(cell, StageData.CellType.Coil, id);
        gc.Grid.CheckExit();
    }
}
