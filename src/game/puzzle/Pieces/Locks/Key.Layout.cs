/*
 * Builds the key as a flat sprite with an upright shadow, and defines its clips: a looping bob and
 * sway, one full roll for the flight, and a push and turn for the lock.
 */
namespace Loomzy.Puzzle;

partial class Key
{
    private const string IdleClip = "Key Idle";
    private const string FlyClip = "Key Fly";
    private const string UnlockClip = "Key Unlock";

    private SpriteRenderer _renderer = null!;
    private ClipPlayer _animation = null!;

    // The key lies level with its tip along z, so it points the way it flies.
    protected override Node Build()
    {
        var root = new Node();
        var group = root.AddGroup("Key");
        var shadow = group.AddUpright("shadow").Node;
        _renderer = group.AddFlat("locks/key");
        var key = _renderer.Node;
        // Sits on the key's own node, so resetting that node leaves the shadow alone. The unlock
        // clip does not touch the shadow either, which stays hidden from the flight on; it slides
        // the key in by 0.1 and only then turns it 60 degrees.
        _animation = key.Attach(new ClipPlayer(
            new Clip(IdleClip) { Loops = true }
                .Active(shadow, (0, true))
                .Y(key, (0, 0.08f), (0.9f, 0.24f), (1.8f, 0.08f))
                .Yaw(key, (0, 58), (0.9f, 48), (1.8f, 58)),
            new Clip(FlyClip)
                .Active(shadow, (0, false))
                .Roll(key, (0, 0), (0.4f, 360)),
            new Clip(UnlockClip)
                .Z(key, (0, 0), (0.1f, 0.28f))
                .Roll(key, (0, 0), (0.1f, 0), (0.24f, 60))));
        return root;
    }
}
