namespace Loomzy.Engine;

/// <summary>
/// Plays clips by name, one at a time. The last pose holds. Deactivating the node ends the clip for good, and nothing starts
/// while it is inactive.
/// </summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : Component, IAnimated
{
    private readonly List<Clip> _clips = [.. clips];
    private readonly Playhead _playhead = new();

    /// <summary>Plays the first clip whenever the node becomes active.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>How fast clips run; never below 0.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The first clip: the one that <see cref="Play()"/> plays.</summary>
    public Clip Clip => _clips[0];

    public Clip? Current => _playhead.Current;

    public bool IsPlaying => Current is not null;

    public Clip this[string name] => Find(name) ?? throw new KeyNotFoundException($"{Node} has no clip \"{name}\".");

    public bool Has(string name) => Find(name) is not null;

    /// <summary>Takes the place of any clip of the same name.</summary>
    public void Add(Clip clip)
    {
        if (Find(clip.Name) is { } namesake)
            _clips[_clips.IndexOf(namesake)] = clip;
        else
            _clips.Add(clip);
    }

    public void Play() => Play(Clip);

    public void Play(string name) => Play(this[name]);

    /// <summary>Shows the clip's first pose at once. The running clip is not restarted.</summary>
    public void Play(Clip clip)
    {
        if (CanPlay && Current != clip)
            _playhead.Start(clip);
    }

    public void Restart(string name)
    {
        Stop();
        Play(name);
    }

    /// <summary>Plays the clip once the running and queued ones have ended.</summary>
    public void Queue(string name)
    {
        if (CanPlay)
            _playhead.Enqueue(this[name]);
    }

    /// <summary>Leaves the pose as it stands.</summary>
    public void Stop() => _playhead.Stop();

    public void Sample(string name, float seconds) => this[name].Sample(seconds);

    void IAnimated.OnAnimate() => _playhead.Advance(Time.Delta * MathF.Max(Speed, 0));

    protected override void OnEnable()
    {
        if (PlaysOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Stop();

    // The node is asked, since a hook that runs before this component's own may already play a clip.
    private bool CanPlay => Enabled && Node.ActiveInTree;

    private Clip? Find(string name)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }
}
