/*
 * Checks the easing equations and the life of tweens: when they report, loop, chain, pause and
 * stop. WithHost gives each of the latter tests an engine and a fresh Entity on a node named Host;
 * the test starts tweens on it, lets frames pass and looks at what was reported or where the node
 * is.
 */
namespace Loomzy.Game.Tests;

public sealed class TweenTests
{
    /// <summary>
    /// The easing runs from 10 to 12, so OutCubic at 0.5 gives 0.875 and the result is 11.75.
    /// Linear at 1.2 is clamped to the end. InExpo at 0 and OutExpo at 1 miss their ends by 1/1024.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 1.2f, 1)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.InExpo, 0, 1f / 1024)]
    [InlineData(Ease.OutExpo, 1, 1023f / 1024)]
    [InlineData(Ease.OutCirc, 0.5f, 0.8660f)]
    [InlineData(Ease.Spring, 0.5f, 1.0510f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.InBounce, 0.05f, 0.0155f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.InOutElastic, 0.425f, -0.1768f)]
    [InlineData(Ease.InElastic, 0, 0)]
    public void Easings_follow_their_equations(Ease ease, float t, float expected) =>
        Assert.Equal(10 + 2 * expected, EasingFunction.GetEasingFunction(ease)!(10, 12, t), tolerance: 0.0003f);

    [Fact]
    public void Values_begin_in_the_next_frame_and_end_on_the_target() => WithHost((engine, host) =>
    {
        var (eased, curved, instant) = (new List<float>(), new List<float>(), new List<float>());
        var tween = host.TweenTo(5, 10, 0.5f, eased.Add).SetEase(Ease.OutExpo);
        host.TweenTo(5, 10, 0.5f, curved.Add).SetEase(Curve.Linear);
        host.TweenTo(5, 10, 0, instant.Add);
        // Even a tween of no duration reports nothing inside the call that creates it.
        Assert.Empty(instant);
        Assert.True(tween.IsPlaying());

        engine.RunFor(1);
        // OutExpo alone would end at about 9.995, so the exact 10 shows that the last report is
        // the target itself.
        Assert.Equal((5, 10, 10), (eased[0], eased[^1], curved[^1]));
        // With a Curve the callback gets the curve's own values from 0 to 1, not values between 5
        // and 10, until the final report of 10.
        Assert.All(curved.SkipLast(1), value => Assert.InRange(value, 0, 1));
        Assert.Equal([10], instant);
        Assert.False(tween.IsPlaying());
    });

    /// <summary>
    /// A count of 0 still plays once. Increment moves on from where the last loop ended, so three
    /// loops cover 3 units; Restart goes back each time and ends at 1. OnComplete waits for the
    /// last loop.
    /// </summary>
    [Theory]
    [InlineData(0, LoopType.Increment, 1)]
    [InlineData(3, LoopType.Increment, 3)]
    [InlineData(3, LoopType.Restart, 1)]
    public void Loops_go_on_or_replay(int count, LoopType type, float distance) => WithHost((engine, host) =>
    {
        var completions = 0;
        host.TweenMoveBy(Vector3.UnitX, 0.1f).SetLoops(count, type).OnComplete(() => completions++);
        engine.RunFor(1);
        Assert.Equal(distance, host.Node.Position.X, tolerance: 0.001f);
        Assert.Equal(1, completions);
    });

    [Fact]
    public void A_child_of_a_sequence_starts_from_where_the_node_then_is() => WithHost((engine, host) =>
    {
        // Made while the scale is still 1, but it must start from the 2 that the first step
        // leaves. Halfway it is then near 3; from 1 it would be near 2.5.
        var secondStep = host.TweenScale(new Vector3(4), 1);
        host.TweenSequence(host.TweenScale(new Vector3(2), 0.1f), secondStep);
        engine.RunFor(0.65f);
        Assert.Equal(3, host.Node.LocalScale.X, tolerance: 0.1f);
    });

    [Fact]
    public void A_repeating_timer_can_stop_itself() => WithHost((engine, host) =>
    {
        var runs = 0;
        // Declared ahead of the lambda that captures it; it is not used until the third run, long
        // after the assignment.
        Tween? timer = null;
        timer = host.TweenEverySecond(() =>
        {
            if (++runs == 3)
                timer!.Stop();
        });
        engine.RunFor(1.5f);
        // The first run comes without waiting a second, so 1.5 seconds hold two.
        Assert.Equal(2, runs);
        engine.RunFor(5);
        Assert.Equal(3, runs);
    });

    [Fact]
    public void An_endless_tween_that_takes_no_time_runs_once_a_frame() => WithHost((engine, host) =>
    {
        var reports = 0;
        // Endless loops of no length must yield after each one, or the first frame would never
        // end.
        host.TweenTo01(0, _ => reports++).SetLoops(Tween.Endless);
        engine.Step(3);
        Assert.Equal(3, reports);
    });

    [Fact]
    public void Paused_game_time_holds_only_scaled_tweens() => WithHost((engine, host) =>
    {
        Time.Scale = 0;
        var (scaled, real) = (host.TweenDelay(0.1f), host.TweenDelay(0.1f).SetUpdate(UpdateType.Unscaled));
        engine.RunFor(0.5f);
        Assert.Equal((true, false), (scaled.IsPlaying(), real.IsPlaying()));
    });

    [Fact]
    public void A_hidden_host_never_completes_its_tweens() => WithHost((engine, host) =>
    {
        var completed = false;
        host.TweenDelay(0.1f).OnComplete(() => completed = true);
        // Hiding the host drops the running delay, and showing it again does not resume it. The
        // callback asked for while hidden is refused with a log entry.
        host.Node.SetActive(false);
        host.TweenCallback(() => completed = true);
        host.Node.SetActive(true);

        engine.RunFor(1);
        Assert.False(completed);
        Assert.True(engine.HasLogged("Trying to play tween on disabled object Host"));
    });

    private static void WithHost(Action<EngineDriver, Entity> script) =>
        Device.RunOnce(engine => script(engine, new Node("Host").Spawn().Attach(new Entity())));
}
