/*
 * Steps a stack of enumerators, the innermost nested sequence on top, until one yields a wait that
 * has to be sat out. RoutineScheduler calls Run at the start, ResumeIfDue in the routine phase and
 * ResumeAtFrameEnd at the end of the frame. When the steps run out or throw, Run stops the routine
 * and resumes its waiters directly. A plain Stop does not, so waiters then notice through IsDue on
 * a later pass.
 */
namespace Loomzy.Engine;

/// <summary>Work that waits across frames, owned by the component that started it.</summary>
public sealed class Routine
{
    // Frame times are floats, so sixty of them fall a hair short of a second.
    private const double TimeTolerance = 1e-5;

    private readonly Component _host;
    private readonly Stack<IEnumerator<Wait>> _stack = new();
    private List<Routine>? _waiters;
    private Wait _wait;
    private long _waitBeganInFrame;
    private long _waitBeganAfterFrameEnd;
    private double _dueTime;

    internal Routine(Component host, IEnumerable<Wait> steps)
    {
        _host = host;
        _stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine and all that is nested in it. Stopped from within, it runs on to its next wait.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        _host.Forget(this);
    }

    internal void ResumeIfDue()
    {
        // A wait begun in this frame is not looked at again until the next, so even Seconds(0)
        // lasts a frame.
        if (IsRunning && _waitBeganInFrame != Time.FrameCount)
            Run(onlyIfDue: true);
    }

    internal void ResumeAtFrameEnd()
    {
        // FrameEnds goes up before the pass begins, so a wait made during the pass carries the
        // current count and is skipped until the next one.
        if (IsRunning && _wait.Kind == WaitKind.EndOfFrame && _waitBeganAfterFrameEnd != RoutineScheduler.FrameEnds)
            Run(onlyIfDue: false);
    }

    internal void Run(bool onlyIfDue)
    {
        // IsDue is inside the try as well, because it calls the conditions of Until and While; a
        // throwing condition ends the routine just as a throwing step does.
        try
        {
            if ((onlyIfDue && !IsDue()) || StepToNextWait())
                return;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        Stop();
        ResumeWaiters();
    }

    private bool IsDue() => _wait.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.Seconds => Time.PreciseNow + TimeTolerance >= _dueTime,
        WaitKind.RealSeconds => Time.PreciseRealNow + TimeTolerance >= _dueTime,
        WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
        WaitKind.While => !((Func<bool>)_wait.Subject!)(),
        WaitKind.Routine => !((Routine)_wait.Subject!).IsRunning,
        _ => false,
    };

    /// <returns>False once the steps have run out.</returns>
    private bool StepToNextWait()
    {
        while (_stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The sequence beneath goes on in the same call, so finishing a nested one costs
                // no frame.
                _stack.Pop();
                continue;
            }
            _wait = steps.Current;
            // The step stopped its own routine: returning true makes Run leave without resuming
            // the waiters.
            if (!IsRunning)
                return true;
            if (_wait.Kind == WaitKind.Nested)
            {
                _stack.Push(((IEnumerable<Wait>)_wait.Subject!).GetEnumerator());
            }
            else if (_wait.Kind is not (WaitKind.Until or WaitKind.While or WaitKind.Routine) || !IsDue())
            {
                // An Until, While or Routine wait that is already met never gets here; the loop
                // takes the next step at once.
                BeginWait();
                return true;
            }
        }
        return false;
    }

    private void BeginWait()
    {
        _waitBeganInFrame = Time.FrameCount;
        _waitBeganAfterFrameEnd = RoutineScheduler.FrameEnds;
        _dueTime = _wait.Duration + (_wait.Kind == WaitKind.RealSeconds ? Time.PreciseRealNow : Time.PreciseNow);
        if (_wait.Subject is Routine awaited)
            (awaited._waiters ??= []).Add(this);
    }

    private void ResumeWaiters()
    {
        if (_waiters is null)
            return;
        // The list cannot grow during this loop: the routine has ended, so a new wait for it is
        // met at once and never registers. Waiters that were stopped or have moved on to another
        // wait are skipped.
        foreach (var waiter in _waiters)
        {
            if (waiter.IsRunning && waiter._wait.Subject == this)
                waiter.Run(onlyIfDue: false);
        }
    }
}
