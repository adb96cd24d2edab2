/*
 * Paints a box in its hidden coil's colour and swaps it for the coil when a neighbour is picked
 * up. Build sets the renderer, so it must run before Init, which paints it. A pickup beside the
 * box opens it, plays the effects, frees it and records the undo.
 */
namespace Loomzy.Puzzle;

/// <summary>A box in the colour of its coil, which opens when a coil beside it is taken.</summary>
public sealed class ColoredBox : CoilContainer
{
    private SpriteRenderer _boxMeshRenderer = null!;

    public byte Id { get; private set; }

    public override void Init(int x, int y)
    {
        base.Init(x, y);
        Id = (byte)Item.Value;
        _boxMeshRenderer.Material = LooksOf(gc.LevelAsset.GetColor(Id)).ColoredBoxMaterial;
    }

    public override void OnCoilPickup(CoilPickupEvent evt)
    {
        if (!IsBeside(evt.Cell))
            return;

        var coil = Open();
        PieceEffects.Burst(PieceEffects.PaperScraps, Node.Position, coil.Color);
        PieceSounds.Play(PieceSounds.Parcel);
        SetFree(true);
        // The cell holds the coil by now, so the record carries the id needed to shut it in again.
        Record(new ColoredBoxRollback(Cell, coil.Id));
    }

    protected override Node Build()
    {
        var root = new Node();
        _boxMeshRenderer = root.AddUpright("boxes/parcel");
        return root;
    }
}
