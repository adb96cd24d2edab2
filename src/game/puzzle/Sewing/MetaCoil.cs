namespace Loomzy.Puzzle;

/// <summary>A big coil that its owner unwinds frame by frame: into the level's picture, or into a location.</summary>
public sealed class MetaCoil : Component
{
    private const string PlaybackParameter = "Playback";
    private const string IdleClip = "Meta Coil Idle";
    private const string BounceClip = "Meta Coil Bounce";

    private BigSpool _spool = null!;
    private ClipPlayer _animation = null!;

    /// <summary>Where a thread leaves the coil.</summary>
    public Node RopeStart { get; private set; } = null!;

    public Animator Animator { get; private set; } = null!;

    public void SetColor(Color color) => _spool.SetColor(color);

    /// <summary>How far the coil has unwound, from 0 to 1.</summary>
    public void Playback(float value) => Animator.SetFloat(PlaybackParameter, value);

    public void PlayIdle() => _animation.Play(IdleClip);

    public void PlayBounce() => _animation.Play(BounceClip);

    protected override Node Build()
    {
        var root = new Node();
        _spool = new BigSpool(root);
        RopeStart = _spool.Body.Add(new Node("Rope Start"));
        Animator = root.Attach(new Animator().OnFloat(PlaybackParameter, _spool.Unwind));
        _animation = root.Attach(new ClipPlayer(
            new Clip(IdleClip) { Loops = true }.Squash(_spool.Body, (0, 1), (0.8f, 1.05f), (1.6f, 1)),
            _spool.Pop(BounceClip)));
        return root;
    }
}
