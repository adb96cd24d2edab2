namespace Zelvo.Tweens;

/// <summary>
/// A float changing over time, a wait, or a sequence of other tweens, run as a routine of its host. It is started as it is made
/// and takes its first step in the next frame, so it can be configured meanwhile. Build one with <see cref="TweenExtensions"/>.
/// </summary>
public sealed partial class Tween
{
    /// <summary>The loop count of a tween that repeats until it is stopped.</summary>
    public const int Endless = -1;

    private Component? _host;
    private Routine? _routine;
    private Ease _ease;
    private Curve? _animationCurve;
    private Action? _onStart;
    private Action? _onComplete;
    private float _start;
    private float _target;
    private float _duration;
    private float _timer;
    private float _timeScale = 1;
    private bool _isPlaying;
    private Action<float>? _value;
    private int _loopsCount = 1;
    private LoopType _loopType = LoopType.Restart;
    private UpdateType _updateType = UpdateType.Normal;
    private Tween[]? _tweens;
    private IEnumerable<Wait>? _customRoutine;

    public Tween(ITweenable tweenable, float start, float target, float duration, Action<float>? value)
    {
        (_host, _start, _target, _duration, _value) = (tweenable.GetHost(), start, target, duration, value);
        Play();
    }

    public Tween(ITweenable tweenable, IEnumerable<Wait> routine)
    {
        (_host, _customRoutine) = (tweenable.GetHost(), routine);
        Play();
    }

    /// <summary>The first pass begins within this call, before any setter can be chained to it.</summary>
    public Tween(ITweenable tweenable, Tween[] tweens)
    {
        (_host, _tweens) = (tweenable.GetHost(), tweens);
        // Each child was started by its own builder, but has not taken a step yet.
        Stop();
        Play();
    }

    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>The curve's own values are reported in place of the eased ones; the last report is still the target.</summary>
    public Tween SetEase(Curve curve)
    {
        _animationCurve = curve;
        return this;
    }

    /// <param name="count">The number of passes; 0 counts as 1, and a negative one as <see cref="Endless"/>.</param>
    public Tween SetLoops(int count, LoopType loopType = LoopType.Restart)
    {
        (_loopsCount, _loopType) = (count, loopType);
        return this;
    }

    public Tween SetUpdate(UpdateType updateType)
    {
        _updateType = updateType;
        return this;
    }

    public void SetTimeScale(float scale) => _timeScale = scale;

    /// <summary>Sets how far the running pass has come.</summary>
    public void SetTime(float seconds) => _timer = seconds;

    public Tween OnStart(Action action)
    {
        _onStart += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _onComplete += action;
        return this;
    }

    public bool IsPlaying() => _isPlaying && _routine is not { IsRunning: false };

    public void Play()
    {
        if (_host is { Node.ActiveInTree: true })
            Run();
        else
            Log.Warning($"Trying to play tween on disabled object {_host?.Node.Name}");
    }

    /// <summary>Halts the tween and every child where they are. No completion callback runs.</summary>
    public void Stop()
    {
        _isPlaying = false;
        _routine?.Stop();
        foreach (var child in _tweens ?? [])
            child.Stop();
    }

    public void ResetValues()
    {
        (_host, _routine, _tweens, _customRoutine) = (null, null, null, null);
        (_onStart, _onComplete, _value) = (null, null, null);
        (_start, _target, _duration, _timer, _timeScale) = (0, 0, 0, 0, 1);
        (_ease, _animationCurve, _isPlaying) = (Ease.Linear, null, false);
        (_loopsCount, _loopType, _updateType) = (1, LoopType.Restart, UpdateType.Normal);
    }
}
