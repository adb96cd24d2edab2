/*
 * Builds the chest and the two clips that MergeBox plays on a match and on opening. The dial hangs
 * from the chest and the count from the dial, so each moves with its parent. The hide clip leaves
 * the chest at scale 0 and the dial turned, which ResetForUse has to undo before the box is used
 * again.
 */
namespace Loomzy.Puzzle;

partial class MergeBox
{
    private const string LockClip = "MergeBox Lock";
    private const string HideClip = "MergeBox Hide";

    private static readonly Vector3 LockStartPosition = new(0, 0, -0.04f);

    private ClipPlayer _parentAnimation = null!;
    private Node _lockObject = null!;
    private TextRenderer _textMesh = null!;

    protected override Node Build()
    {
        var root = new Node();
        var chest = root.AddGroup("Chest");
        chest.AddUpright("boxes/chest");
        _lockObject = chest.AddUpright("boxes/dial", LockStartPosition).Node;
        _textMesh = _lockObject.AddChild("Count", new TextRenderer { Look = PieceArt.Counter, Layer = DrawLayer.Pieces });
        // Hiding ends at 0.4 s, within the 2 s that Hide waits before it frees the box; a longer
        // clip must still fit that wait.
        _parentAnimation = chest.Attach(new ClipPlayer(
            new Clip(LockClip)
                .Squash(chest, (0, 1), (0.08f, 0.88f), (0.2f, 1.06f), (0.35f, 1))
                .Scale(_lockObject, (0, 1), (0.1f, 1.35f), (0.35f, 1))
                .Roll(_lockObject, (0, 0), (0.1f, -18), (0.22f, 10), (0.35f, 0)),
            new Clip(HideClip)
                .Y(chest, (0, 0.05f), (0.3f, 1.1f))
                .Scale(chest, (0, 1), (0.15f, 1.2f), (0.4f, 0))
                .Roll(_lockObject, (0, 0), (0.4f, -200))
                .Event(0.25f, () => PieceEffects.Burst(PieceEffects.Sparkles, chest.Position, Palette.Yellow))));
        return root;
    }
}
