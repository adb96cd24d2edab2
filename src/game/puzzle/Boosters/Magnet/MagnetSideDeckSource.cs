namespace Loomzy.Puzzle;

/// <summary>The first coil of a colour in the side deck.</summary>
public sealed class MagnetSideDeckSource(byte id) : MagnetSource(id)
{
    public override Vector3 Fetch()
    {
        var position = gc.SideDeck.GetCoilById(Id)!.Node.Position;
        gc.SideDeck.RemoveCoilById(Id);
        return position;
    }
}
