using System.Runtime.CompilerServices;

namespace Zelvo.Tweens;

/// <summary>The builders of tweens. Each starts its tween at once; durations are in seconds.</summary>
public static partial class TweenExtensions
{
    private static readonly ConditionalWeakTable<ITweenable, Component?> Hosts = [];

    /// <summary>The first component of the tweenable's node, which runs its tweens.</summary>
    public static Component? GetHost(this ITweenable tweenable) =>
        Hosts.GetValue(tweenable, static key => key.GetComponent(typeof(Component)));

    public static Tween TweenTo(this ITweenable tweenable, float start, float target, float duration, Action<float>? value) =>
        new(tweenable, start, target, duration, value);

    public static Tween TweenTo01(this ITweenable tweenable, float duration, Action<float>? value) =>
        tweenable.TweenTo(0, 1, duration, value);

    public static Tween TweenDelay(this ITweenable tweenable, float duration) => tweenable.TweenTo01(duration, null);

    /// <summary>Calls the action in the next frame, or in its turn within a sequence.</summary>
    public static Tween TweenCallback(this ITweenable tweenable, Action action) => tweenable.TweenDelay(0).OnComplete(action);

    public static Tween TweenWait(this ITweenable tweenable, IEnumerable<Wait> routine) => new(tweenable, routine);

    public static Tween TweenSequence(this ITweenable tweenable, params Tween[] tweens) => new(tweenable, tweens);

    /// <summary>Does the work in the next frame, and then a little more than a second after each time.</summary>
    public static Tween TweenEverySecond(this ITweenable tweenable, Action work) =>
        tweenable.TweenSequence(tweenable.TweenCallback(work), tweenable.TweenDelay(1)).SetLoops(Tween.Endless);
}
