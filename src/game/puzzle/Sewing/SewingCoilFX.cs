/*
 * Shows a big spool that, once triggered, unwinds without being driven each frame. SetSpeed feeds
 * the animator's Speed parameter, and StartUnwinding then fires the clip that takes its pace from
 * it. The appearing pop has a clip player of its own, apart from the unwinding.
 */
namespace Loomzy.Puzzle;

/// <summary>The merged coil of the old look, which unwinds by itself at a set speed.</summary>
public sealed class SewingCoilFX : Component
{
    private const string SpeedParameter = "Speed";
    private const string UnwindingTrigger = "Unwinding";
    private const string AppearClip = "Main Coil Appear";

    private BigSpool _spool = null!;
    private ClipPlayer _parentAnimation = null!;
    private Animator _animator = null!;

    public void Init(Color color) => _spool.SetColor(color);

    /// <summary>Whole coils a second.</summary>
    public void SetSpeed(float speed) => _animator.SetFloat(SpeedParameter, speed);

    public void StartUnwinding() => _animator.SetTrigger(UnwindingTrigger);

    public void PlayAppear() => _parentAnimation.Play(AppearClip);

    protected override Node Build()
    {
        var root = new Node();
        _spool = new BigSpool(root);
        _parentAnimation = root.Attach(new ClipPlayer(_spool.Pop(AppearClip)));
        // Linear, so that the coil empties evenly, as the stitches are sewn: at speed 2 it is bare
        // in half a second.
        _animator = root.Attach(new Animator()
            .OnTrigger(UnwindingTrigger, new Clip("Main Coil Unwinding").Float(_spool.Unwind, Curve.Linear))
            .SpeedFrom(SpeedParameter));
        return root;
    }
}
