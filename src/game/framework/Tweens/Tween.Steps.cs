namespace Zelvo.Tweens;

// A routine that is stopped from within runs on to its next wait, so _isPlaying is looked at again after every callback.
partial class Tween
{
    private float TimeStep => _updateType switch
    {
        UpdateType.Unscaled => Time.RealDelta,
        UpdateType.Fixed => Time.FixedDelta,
        _ => Time.Delta,
    };

    private Routine Run()
    {
        _isPlaying = true;
        return _routine = _host!.StartRoutine(_tweens is null ? SingleRoutine() : Passes(SequencePass));
    }

    private IEnumerable<Wait> SingleRoutine()
    {
        yield return Wait.Frame;
        yield return Wait.For(Passes(SinglePass));
        yield return Wait.Frame;
    }

    private IEnumerable<Wait> Passes(Func<IEnumerable<Wait>> pass)
    {
        while (true)
        {
            var frame = Time.FrameCount;
            yield return Wait.For(pass());
            if (!_isPlaying)
                yield break;
            if (_loopsCount == 0 || (_loopsCount > 0 && --_loopsCount == 0))
                break;
            // Endless passes that take no time would never let the frame end.
            if (_loopsCount < 0 && frame == Time.FrameCount)
                yield return Wait.Frame;
        }
        _isPlaying = false;
        _onComplete?.Invoke();
    }

    private IEnumerable<Wait> SinglePass()
    {
        // The start callbacks read where a transform tween begins. A restarted pass, which finds the timer run out, skips them
        // and so replays from the first start.
        if (_loopType == LoopType.Increment || _timer <= _duration / 2)
            _onStart?.Invoke();
        yield return Wait.For(_customRoutine ?? ValueLoop());
    }

    private IEnumerable<Wait> ValueLoop()
    {
        for (_timer = 0; _timer < _duration;)
        {
            _value?.Invoke(EvaluateValue(_timer));
            _timer += TimeStep * _timeScale;
            yield return Wait.EndOfFrame;
        }
        _value?.Invoke(_target);
    }

    private float EvaluateValue(float timer) =>
        _animationCurve?.Evaluate(timer / _duration)
            ?? EasingFunction.GetEasingFunction(_ease)!(_start, _target, timer / _duration);

    private IEnumerable<Wait> SequencePass()
    {
        _onStart?.Invoke();
        foreach (var child in _tweens ?? [])
        {
            if (!_isPlaying)
                yield break;
            (child._loopType, child._updateType) = (_loopType, _updateType);
            yield return Wait.For(child.Run());
        }
    }
}
