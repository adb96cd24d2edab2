namespace Loomzy.Engine;

/// <summary>Keyframed tracks and timed events, bound to the things they move. Times are seconds.</summary>
public sealed partial class Clip(string name = "")
{
    private readonly List<Action<float>> _tracks = [];
    private readonly List<(float Time, Action Raise)> _events = [];

    public string Name { get; } = name;

    public bool Loops { get; init; }

    /// <summary>Up to the last key or event, or as set by <see cref="Lasting"/>.</summary>
    public float Length { get; private set; }

    internal IReadOnlyList<(float Time, Action Raise)> Events => _events;

    public Clip Float(Action<float> set, Curve curve) => Track(curve.Duration, time => set(curve.Evaluate(time)));

    public Clip Float(Action<float> set, params ReadOnlySpan<Curve.Key> keys) => Float(set, new Curve(keys));

    public Clip Alpha(UiNode node, Curve curve) => Float(value => node.Alpha = value, curve);

    public Clip Alpha(UiNode node, params ReadOnlySpan<Curve.Key> keys) => Alpha(node, new Curve(keys));

    public Clip Color(Action<Color> set, params ReadOnlySpan<Gradient.Stop> stops)
    {
        var gradient = new Gradient(stops);
        return Track(stops[^1].Time, time => set(gradient.Evaluate(time)));
    }

    /// <summary>Shows and hides a node. Each key holds until the next.</summary>
    public Clip Active(Node node, params (float Time, bool IsActive)[] keys) => Track(keys[^1].Time, time =>
    {
        var index = keys.Length - 1;
        while (index > 0 && keys[index].Time > time)
            index--;
        node.SetActive(keys[index].IsActive);
    });

    /// <summary>Raised whenever playing passes that time; sampling raises nothing.</summary>
    public Clip Event(float time, Action raise)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        return Lasting(time);
    }

    /// <summary>Holds the last pose until at least that time: a rest between loops.</summary>
    public Clip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    /// <summary>Poses everything as it stands at that time.</summary>
    public void Sample(float time)
    {
        foreach (var track in _tracks)
            track(time);
    }

    private Clip Track(float duration, Action<float> pose)
    {
        _tracks.Add(pose);
        return Lasting(duration);
    }
}
