/*
 * Takes a coil off the board for the magnet and reports it as a pickup not made by the player. If
 * the coil is tied to others, each partner is first replaced by a plain coil in its own cell.
 */
namespace Loomzy.Puzzle;

/// <summary>A coil that fills a board cell, bare or in a barrel or box. Taking it empties the cell.</summary>
public sealed class MagnetCoilSource(int x, int y, byte id) : MagnetSource(id)
{
    public override Vector3 Fetch()
    {
        var item = gc.Grid.GetItem(x, y);
        if (item.GetObj<CoilPair>() is { } pair)
            Disconnect(pair);

        // Freed before Clear, which drops the cell's reference to the piece.
        item.GetObj<GameGridObject>()?.SetFree(true);
        item.Clear();
        gc.AddCoilPickup(new Vector2Int(x, y), Id, clickByUser: false);
        return gc.GetPosition(x, y);
    }

    private static void Disconnect(CoilPair pair)
    {
        pair.RemoveConnections();
        foreach (var cell in pair.Pairs)
        {
            var item = gc.Grid.GetItem(cell);
            var partner = item.GetObj<CoilPair>()!;
            partner.RemoveConnections();
            partner.SetFree(true);

            var coil = gc.CreateCoil();
            coil.ShowAtOnce();
            item.SetObj(coil);
            item.Type = StageData.CellType.Coil;
            // Needs the new coil already set, since the cell passes Init on to it.
            item.Init(cell.X, cell.Y);
        }

        gc.Grid.CheckExit();
    }
}
