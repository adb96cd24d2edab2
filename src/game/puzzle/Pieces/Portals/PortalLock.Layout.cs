/*
 * Builds a portal from a ring that stays visible and an "Open" node, which SetKeyActive shows or
 * hides as a whole. The swirl and crystal under that node start turning by themselves when it is
 * enabled, while the appear clip is played by SetKeyActive. Init tints all three renderers
 * together.
 */
namespace Loomzy.Puzzle;

partial class PortalLock
{
    private const string AppearClip = "Crystal Appear";

    private SpriteRenderer[] _renderers = [];
    private Node _keyObject = null!;
    private ClipPlayer _keyAnimation = null!;

    protected override Node Build()
    {
        var root = new Node();
        var group = root.AddGroup("Portal");
        var ring = group.AddFlat("portals/ring");
        _keyObject = group.Add(new Node("Open"));
        var swirl = _keyObject.AddFlat("portals/swirl");
        var crystal = _keyObject.AddUpright("portals/crystal");
        crystal.Node.LocalScale = new Vector3(0.58f);
        _renderers = [ring, swirl, crystal];

        var turning = new Clip { Loops = true }
            .Yaw(swirl.Node, Curve.Straight((0, 0), (2.4f, 360)))
            .Y(crystal.Node, (0, 0.4f), (1.2f, 0.55f), (2.4f, 0.4f));
        swirl.Node.Attach(new ClipPlayer(turning) { PlaysOnEnable = true });
        // This scales the parent of the crystal, so the factors multiply: at the peak the crystal
        // measures 0.58 * 1.25 = 0.725.
        _keyAnimation = _keyObject.Attach(new ClipPlayer(new Clip(AppearClip)
            .Scale(_keyObject, (0, 0), (0.2f, 1.25f), (0.35f, 1))
            .Event(0.1f, () => PieceEffects.Sparkle(root.Position, ring.Material))));
        return root;
    }
}
