namespace Loomzy.Engine;

/// <summary>
/// Plays clips in answer to named parameters, so that behaviour says what happened and the layout says how it looks.
/// Triggers share one channel with the idle clip; each switch has a channel of its own, posed before it.
/// Parameters set while the node is inactive take effect when it becomes active.
/// </summary>
public sealed class Animator(Clip? idle = null) : Component, IAnimated
{
    private readonly Dictionary<string, Trigger> _triggers = [];
    private readonly Dictionary<string, Switch> _switches = [];
    private readonly Dictionary<string, Action<float>> _floats = [];
    private readonly Playhead _main = new();
    private Trigger? _pending;
    private float _speed = 1;

    /// <summary>The idle or triggered clip that is running.</summary>
    public Clip? Current => _main.Current;

    /// <summary>The trigger plays a clip from its start. Its last pose holds, unless another clip is to follow.</summary>
    public Animator OnTrigger(string name, Clip clip, Clip? then = null)
    {
        _triggers.Add(name, new Trigger(clip, then));
        return this;
    }

    /// <summary>With no clip for false, the first pose of the clip for true stands in.</summary>
    public Animator OnBool(string name, Clip whenTrue, Clip? whenFalse = null)
    {
        _switches.Add(name, new Switch(whenTrue, whenFalse));
        return this;
    }

    /// <summary>The value, from 0 to 1, scrubs through the clip.</summary>
    public Animator OnFloat(string name, Clip clip) => OnFloat(name, value => clip.Sample(value * clip.Length));

    public Animator OnFloat(string name, Action<float> set)
    {
        _floats.Add(name, set);
        return this;
    }

    /// <summary>The value is how fast the clips run.</summary>
    public Animator SpeedFrom(string name) => OnFloat(name, value => _speed = MathF.Max(value, 0));

    public void SetTrigger(string name)
    {
        _pending = Parameter(_triggers, name);
        if (IsLive)
            FirePending();
    }

    public void SetBool(string name, bool value)
    {
        var toggle = Parameter(_switches, name);
        if (toggle.IsOn == value)
            return;
        toggle.IsOn = value;
        if (IsLive)
            toggle.Play();
    }

    public bool GetBool(string name) => Parameter(_switches, name).IsOn;

    public void SetFloat(string name, float value) => Parameter(_floats, name)(value);

    /// <summary>Skips ahead, as to put equal loops out of step.</summary>
    public void Advance(float seconds)
    {
        foreach (var toggle in _switches.Values)
            toggle.Playhead.Advance(seconds);
        _main.Advance(seconds);
    }

    void IAnimated.OnAnimate() => Advance(Time.Delta * _speed);

    protected override void OnEnable()
    {
        foreach (var toggle in _switches.Values)
            toggle.Settle();
        if (idle is not null)
            _main.Start(idle);
        FirePending();
    }

    protected override void OnDisable()
    {
        foreach (var toggle in _switches.Values)
            toggle.Playhead.Stop();
        _main.Stop();
    }

    private void FirePending()
    {
        if (_pending is not { } trigger)
            return;
        _pending = null;
        _main.Start(trigger.Clip);
        if (trigger.Then is not null)
            _main.Enqueue(trigger.Then);
    }

    private T Parameter<T>(Dictionary<string, T> parameters, string name) =>
        parameters.TryGetValue(name, out var parameter)
            ? parameter
            : throw new KeyNotFoundException($"The animator of {Node} has no such parameter as \"{name}\".");

    private sealed record Trigger(Clip Clip, Clip? Then);

    private sealed class Switch(Clip whenTrue, Clip? whenFalse)
    {
        public Playhead Playhead { get; } = new();

        public bool IsOn { get; set; }

        public void Play()
        {
            Playhead.Start(IsOn ? whenTrue : whenFalse ?? whenTrue);
            if (!IsOn && whenFalse is null)
                Playhead.Stop();
        }

        /// <summary>Shows the state without the move that leads to it.</summary>
        public void Settle()
        {
            Play();
            if (Playhead.Current is not { Loops: false } clip)
                return;
            Playhead.Stop();
            clip.Sample(clip.Length);
        }
    }
}
