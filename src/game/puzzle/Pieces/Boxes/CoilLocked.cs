namespace Loomzy.Puzzle;

/// <summary>A barrel: hides its coil's colour until a coil beside it is taken.</summary>
public sealed class CoilLocked : CoilContainer
{
    public override void OnCoilPickup(CoilPickupEvent evt)
    {
        if (!IsBeside(evt.Cell))
            return;

        var coil = Open();
        PieceEffects.Burst(PieceEffects.Splinters, Node.Position);
        SetFree(true);
        GameEvents.OnBarrelUnlocked.Invoke();
        Record(new CoilLockedRollback(Cell, coil.Id));
    }

    protected override Node Build()
    {
        var root = new Node();
        root.AddUpright("boxes/barrel");
        return root;
    }
}
