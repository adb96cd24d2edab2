/*
 * Builds the coil's node tree and its animation clips. From the root down come the stature, the
 * whole coil, and then the spool beside the thread, so a change at one level carries what hangs
 * beneath it. One clip player moves the whole coil and the other only the thread, so a shake and a
 * winding work on separate nodes and do not overwrite each other.
 */
namespace Loomzy.Puzzle;

partial class Coil
{
    private const string CantMoveClip = "Coil Cant Move";
    private const string FlexClip = "Coil Flex";
    private const string DeckShakeClip = "Coil Deck Shake";
    private const string WindingClip = "Coil Winding";
    private const string OldWindingClip = "Coil Winding Old";
    private const string UnwindingClip = "Coil Unwinding";
    private const string OldUnwindingClip = "Coil Unwinding Old";

    /// <summary>The width of the spool's core, as a share of the full thread's.</summary>
    private const float Bare = 0.45f;

    /// <summary>Carries the height of a blocked coil, so that a tube can scale the whole coil without undoing it.</summary>
    private Node _stature = null!;
    /// <summary>
    /// Holds just the full thread and the blocked cap; the outline and the tail are left out.
    /// </summary>
    private SpriteRenderer[] _renderer = [];
    private SpriteRenderer _rope = null!;
    private Node _body = null!;
    private Node _outline = null!;
    private Node _fakeThreads = null!;
    private Node _coilsCap = null!;
    private Spool _spool = null!;
    private ClipPlayer _parentAnimation = null!;
    private ClipPlayer _animation = null!;

    protected override Node Build()
    {
        var root = new Node();
        // The hit box sits on the root, outside the stature, so lowering a blocked coil does not
        // shrink it.
        root.Attach(new HitBox { Center = new Vector3(0, 0.15f, 0), Size = new Vector3(1, 0.3f, 0.94f) });
        _stature = root.AddGroup("Stature");
        var whole = _stature.Add(new Node("Whole"));
        _spool = Template.Create<Spool>();
        whole.Add(_spool.Node);

        // Outline, body, tail and cap share this node while the spool stays beside it, so the
        // thread clips can shrink the thread and leave the spool as it is.
        var thread = whole.Add(new Node("Thread"));
        _outline = thread.AddUpright("coil/outline", order: Spool.FootOrder - 1).Node;
        var body = thread.AddUpright("coil/thread");
        _body = body.Node;
        _rope = thread.AddUpright("coil/tail");
        // This is the node of the rope's own renderer, so hiding or moving it does the same to the
        // rope.
        _fakeThreads = _rope.Node;
        var cap = thread.AddUpright("coil/blocked");
        _coilsCap = cap.Node;

        // The blocked art is drawn short already; it is stretched here so that it has its own shape at the blocked height.
        _coilsCap.LocalScale = Vector3.One with { Y = 1 / gameConfig.CoilShownScaleY };
        _renderer = [body, cap];
        // Must follow the four sprites above, since it reaches only renderers already under the
        // thread. The spool is not among them.
        foreach (var renderer in thread.GetComponentsInChildren<SpriteRenderer>())
            renderer.ClipsAtFloor = true;

        _parentAnimation = whole.Attach(WholeClips(whole));
        _animation = thread.Attach(ThreadClips(thread));
        return root;
    }

    // Each keys the whole pose, since any of them may cut another short.
    private static ClipPlayer WholeClips(Node whole) => new(
        new Clip(CantMoveClip)
            .Y(whole, (0, 0))
            .Roll(whole, (0, 0), (0.05f, 11), (0.13f, -10), (0.21f, 6), (0.28f, -3), (0.35f, 0))
            .Squash(whole, (0, 0.92f), (0.15f, 1.03f), (0.35f, 1)),
        new Clip(FlexClip)
            .Y(whole, (0, 0), (0.04f, 0), (0.15f, 0.5f), (0.3f, 0))
            .Roll(whole, (0, 0), (0.15f, -5), (0.3f, 0))
            .Squash(whole, (0, 0.8f), (0.12f, 1.16f), (0.3f, 1)),
        new Clip(DeckShakeClip)
            .Y(whole, (0, 0))
            .Roll(whole, (0, 0), (0.07f, 5), (0.17f, -3), (0.3f, 0))
            .Squash(whole, (0, 1), (0.06f, 0.84f), (0.16f, 1.08f), (0.3f, 1)));

    /// <summary>
    /// Winding widens the thread from the bare core at 0.45 to 1.08, then settles at 1. Unwinding
    /// narrows it to 0.45 at 0.24 s and to 0 at 0.26 s, so it vanishes just after it reaches the
    /// core. The old pair works mainly by height instead, from 0.1 to 1 and from 1 to 0.
    /// </summary>
    private static ClipPlayer ThreadClips(Node thread) => new(
        new Clip(WindingClip)
            .Y(thread, (0, 0))
            .ScaleX(thread, (0, Bare), (0.14f, 1.08f), (0.22f, 1))
            .ScaleY(thread, (0, 0.7f), (0.14f, 1), (0.22f, 1)),
        new Clip(OldWindingClip)
            .Y(thread, (0, 0))
            .ScaleX(thread, (0, 0.9f), (0.2f, 1))
            .ScaleY(thread, (0, 0.1f), (0.2f, 1)),
        new Clip(UnwindingClip)
            .Y(thread, (0, 0))
            .ScaleX(thread, (0, 1), (0.24f, Bare), (0.26f, 0))
            .ScaleY(thread, (0, 1), (0.24f, 0.7f)),
        new Clip(OldUnwindingClip)
            .Y(thread, (0, 0))
            .ScaleX(thread, (0, 1), (0.24f, 0.9f))
            .ScaleY(thread, (0, 1), (0.24f, 0)));
}
