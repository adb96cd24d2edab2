namespace Loomzy.Engine;

/// <summary>Runs one clip at a time, and then those queued behind it.</summary>
internal sealed class Playhead
{
    private readonly Queue<Clip> _queue = new();
    private float _time;
    private int _nextEvent;
    private int _run;

    public Clip? Current { get; private set; }

    public void Start(Clip clip)
    {
        _queue.Clear();
        Begin(clip);
    }

    /// <summary>A looping clip gives way at the end of its round.</summary>
    public void Enqueue(Clip clip)
    {
        if (Current is null)
            Begin(clip);
        else
            _queue.Enqueue(clip);
    }

    public void Stop()
    {
        _queue.Clear();
        Current = null;
        _run++;
    }

    // Poses and events run foreign code, which may stop this playhead or start another clip on it.
    public void Advance(float seconds)
    {
        while (Current is { } clip)
        {
            var run = _run;
            _time += seconds;
            clip.Sample(MathF.Min(_time, clip.Length));
            while (run == _run && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time)
                clip.Events[_nextEvent++].Raise();
            if (run != _run || _time < clip.Length)
                return;
            seconds = _time - clip.Length;
            if (_queue.TryDequeue(out var next))
                Begin(next);
            else if (clip is { Loops: true, Length: > 0 })
                (_time, _nextEvent) = (0, 0);
            else
                Stop();
        }
    }

    private void Begin(Clip clip)
    {
        (Current, _time, _nextEvent) = (clip, 0, 0);
        _run++;
        clip.Sample(0);
    }
}
