/*
 * Builds the padlock from a shadow, a shackle and a body in one group, beside an empty node that
 * gives the keyhole's place and facing.
 */
namespace Loomzy.Puzzle;

partial class Lock
{
    private const string HandleClip = "Lock Handle";

    /// <summary>Marks the keyhole, which faces down the screen.</summary>
    private Node _model = null!;
    private Node _lockHandle = null!;
    private SpriteRenderer _renderer = null!;
    private ClipPlayer _animation = null!;

    protected override Node Build()
    {
        var root = new Node();
        // Turned a quarter about x so that its up axis lies level; Normal is the opposite of that
        // axis.
        _model = root.Add(new Node("Keyhole") { LocalEuler = new Vector3(90, 0, 0) });
        var padlock = root.AddGroup("Padlock");
        padlock.AddUpright("shadow");
        _lockHandle = padlock.AddUpright("locks/shackle").Node;
        _renderer = padlock.AddUpright("locks/body");
        // The event reads Center and the material when it fires, not when it is built, so the
        // sparkles appear where the lock has risen to and in its pair's colour.
        _animation = padlock.Attach(new ClipPlayer(new Clip(HandleClip)
            .Squash(padlock, (0, 1), (0.1f, 0.9f), (0.26f, 1.08f), (0.38f, 1))
            .Y(_lockHandle, (0, 0), (0.18f, 0), (0.28f, 0.36f), (0.38f, 0.3f))
            .Roll(_lockHandle, (0, 0), (0.22f, 0), (0.38f, -16))
            .Event(0.22f, () => PieceEffects.Sparkle(Center, _renderer.Material))));
        return root;
    }
}
