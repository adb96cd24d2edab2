namespace Loomzy.Puzzle;

/// <summary>The first coil of a colour in the main deck.</summary>
public sealed class MagnetGameDeckSource(byte id) : MagnetSource(id)
{
    public override Vector3 Fetch()
    {
        var position = gc.Deck.GetCoilById(Id)!.Node.Position;
        gc.Deck.RemoveCoilById(Id);
        return position;
    }
}
