/*
 * Checks when routines resume, in which order a frame runs its phases, and what ends a routine.
 * Each test gets an engine from `Device.RunOnce`, starts routines on a `Probe` and steps frames by
 * hand. The routines write to a list, which is then compared with the expected one; `After` builds
 * those with a single wait.
 */
namespace Loomzy.Engine.Tests;

public class RoutineTests
{
    [Fact]
    public void Each_wait_resumes_at_its_own_moment() => Device.RunOnce(engine =>
    {
        List<long> frames = [];
        Time.Scale = 0.5f;
        Wait[] waits =
        [
            Wait.Frame, Wait.EndOfFrame, Wait.EndOfFrame, Wait.Seconds(1), Wait.RealSeconds(1), Wait.Seconds(0),
            Wait.Until(() => true), Wait.While(() => Time.FrameCount < 190),
        ];
        IEnumerable<Wait> Steps()
        {
            frames.Add(Time.FrameCount);
            foreach (var wait in waits)
            {
                yield return wait;
                frames.Add(Time.FrameCount);
            }
        }

        var routine = Probe.Spawn().StartRoutine(Steps());
        // `StartRoutine` itself runs the steps up to the first wait, so frame 0 is noted before
        // any step.
        Assert.Equal([0], frames);

        engine.RunUntil(() => !routine.IsRunning);
        // At 60 frames a second, one second at half speed takes 120 frames (2 to 122) and a real
        // second 60 (122 to 182). `Seconds(0)` still costs a frame, while a condition that already
        // holds costs none. The first `EndOfFrame` ends in frame 1, where it began.
        Assert.Equal([0, 1, 1, 2, 122, 182, 183, 183, 190], frames);
    });

    [Fact]
    public void A_frame_runs_its_phases_in_order() => Device.RunOnce(engine =>
    {
        List<string> trace = [];
        var host = Probe.Spawn(trace);
        host.StartRoutine(After(Wait.EndOfFrame, () => trace.Add("end")));
        host.StartRoutine(After(Wait.Frame, () => trace.Add("first")));
        host.StartRoutine(After(Wait.Frame, () => trace.Add("second")));
        MainThread.Post(() => trace.Add("posted"));
        trace.Clear();

        engine.StepBy(5);

        Assert.Equal(["posted", "host.start", "host.frame", "first", "second", "host.late", "end"], trace);
        Assert.Equal((Time.MaxDelta, 5), (Time.Delta, Time.RealDelta));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_routine_that_ends_itself_runs_on_to_its_next_wait_and_no_further(bool byDeactivating) => Device.RunOnce(engine =>
    {
        List<string> trace = [];
        var host = Probe.Spawn();
        Routine? routine = null;
        IEnumerable<Wait> Steps()
        {
            // This wait also lets `StartRoutine` return, so that `routine` is set before `Stop` is
            // called on it.
            yield return Wait.Frame;
            if (byDeactivating)
                host.Node.SetActive(false);
            else
                routine!.Stop();
            trace.Add("ran on");
            yield return Wait.Frame;
            trace.Add("resumed");
        }

        routine = host.StartRoutine(Steps());
        engine.Step();
        // A routine that was merely paused would go on now; "resumed" must stay out of the trace.
        host.Node.SetActive(true);
        engine.Step(3);

        Assert.Equal(["ran on"], trace);
    });

    [Fact]
    public void Stopping_reaches_nested_steps_but_not_a_routine_merely_waited_for() => Device.RunOnce(engine =>
    {
        List<string> trace = [];
        var host = Probe.Spawn();
        var separate = host.StartRoutine(After(Wait.Frame, () => trace.Add("separate")));
        // Steps given to `Wait.For` belong to the outer routine and end with it; `separate` was
        // started by itself and outlives its stopped waiter.
        host.StartRoutine(After(Wait.For(After(Wait.Frame, () => trace.Add("nested"))), () => trace.Add("outer"))).Stop();
        host.StartRoutine(After(Wait.For(separate), () => trace.Add("stopped waiter"))).Stop();
        host.StartRoutine(After(Wait.For(separate), () => trace.Add("waiter")));

        engine.Step();

        Assert.Equal(["separate", "waiter"], trace);
    });

    [Fact]
    public void A_routine_that_throws_or_has_an_inactive_host_ends_alone() => Device.RunOnce(engine =>
    {
        List<string> trace = [];
        var (host, hidden) = (Probe.Spawn(), Probe.Spawn());
        engine.ExpectError("snapped");
        hidden.Node.SetActive(false);
        hidden.StartRoutine(After(Wait.Frame, () => trace.Add("hidden")));
        hidden.Node.SetActive(true);
        // Started before the "sound" routine, so that its exception comes first and could disturb
        // the other.
        var faulty = host.StartRoutine(After(Wait.Frame, () => throw new InvalidOperationException("snapped")));
        host.StartRoutine(After(Wait.Frame, () => trace.Add("sound")));

        engine.Step();

        Assert.Equal(["sound"], trace);
        Assert.False(faulty.IsRunning);
    });

    private static IEnumerable<Wait> After(Wait wait, Action then)
    {
        yield return wait;
        then();
    }
}
