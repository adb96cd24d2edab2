/*
 * Builds the spool from two upright sprites, foot and knob, which share one material, and a clip
 * player that scales their common root.
 */
namespace Loomzy.Puzzle;

partial class Spool
{
    /// <summary>The thread is drawn between the foot and the knob.</summary>
    internal const int FootOrder = -1;

    private const int KnobOrder = 1;
    private const string AppearClip = "Spool Appear";
    private const string DisappearClip = "Spool Disappear";

    private static readonly Material DefaultMaterial = new(Color.Hex(0xF6D7A2));

    private SpriteRenderer[] _renderer = [];
    private ClipPlayer _animation = null!;

    protected override Node Build()
    {
        var root = new Node();
        _renderer = [root.AddUpright("coil/foot", order: FootOrder), root.AddUpright("coil/knob", order: KnobOrder)];
        // Both clips overshoot: appearing reaches 1.1 at 0.1 before settling at 1, and
        // disappearing swells to 1.1 before it shrinks to 0.
        _animation = root.Attach(new ClipPlayer(
            new Clip(AppearClip).Scale(root, (0, 0), (0.1f, 1.1f), (0.16f, 1)),
            new Clip(DisappearClip).Scale(root, (0, 1), (0.05f, 1.1f), (0.2f, 0))));
        // Colours what _renderer holds, so the sprites must be in it first.
        SetDefaultMaterial();
        return root;
    }
}
