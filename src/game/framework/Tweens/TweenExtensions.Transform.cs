/*
 * Builds tweens that move, turn or scale the node of a tweenable. Each public method picks a
 * channel, which pairs the reading of one vector of the node with its writing, and runs it either
 * to an absolute target or by a relative offset. Both ways wrap a 0 to 1 tween whose value
 * callback writes the node, and both keep state in captured locals that a start callback renews.
 * Passes that skip that callback therefore replay, while Increment passes set off afresh.
 */
namespace Zelvo.Tweens;

// Angles are in degrees. Nothing is clamped: an easing that overshoots takes the node past its target.
partial class TweenExtensions
{
    private static readonly Channel Position = new(node => node.Position, (node, value) => node.Position = value);
    private static readonly Channel LocalPosition = new(node => node.LocalPosition, (node, value) => node.LocalPosition = value);
    private static readonly Channel Euler = new(node => Signed(node.Euler), (node, value) => node.Euler = value);
    private static readonly Channel LocalEuler = new(node => Signed(node.LocalEuler), (node, value) => node.LocalEuler = value);
    private static readonly Channel Scale = new(node => node.LocalScale, (node, value) => node.LocalScale = value);

    public static Tween TweenMove(this ITweenable tweenable, Vector3 target, float duration) =>
        Position.To(tweenable, target, duration);

    public static Tween TweenMoveLocal(this ITweenable tweenable, Vector3 target, float duration) =>
        LocalPosition.To(tweenable, target, duration);

    public static Tween TweenMoveBy(this ITweenable tweenable, Vector3 offset, float duration) =>
        Position.By(tweenable, offset, duration);

    public static Tween TweenMoveByLocal(this ITweenable tweenable, Vector3 offset, float duration) =>
        LocalPosition.By(tweenable, offset, duration);

    /// <summary>
    /// Each axis runs straight to the target as given, not by the shorter way: from 170 to -170 it
    /// turns 340 degrees, back through 0.
    /// </summary>
    public static Tween TweenRotate(this ITweenable tweenable, Vector3 target, float duration) =>
        Euler.To(tweenable, target, duration);

    public static Tween TweenRotateLocal(this ITweenable tweenable, Vector3 target, float duration) =>
        LocalEuler.To(tweenable, target, duration);

    public static Tween TweenRotateBy(this ITweenable tweenable, Vector3 offset, float duration) =>
        Euler.By(tweenable, offset, duration);

    public static Tween TweenRotateByLocal(this ITweenable tweenable, Vector3 offset, float duration) =>
        LocalEuler.By(tweenable, offset, duration);

    public static Tween TweenScale(this ITweenable tweenable, Vector3 target, float duration) =>
        Scale.To(tweenable, target, duration);

    /// <summary>
    /// The offset is added, not multiplied: an offset of 1 takes a scale of 2 to 3.
    /// </summary>
    public static Tween TweenScaleBy(this ITweenable tweenable, Vector3 offset, float duration) =>
        Scale.By(tweenable, offset, duration);

    /// <summary>
    /// A start read as 350 becomes -10, so that turning to 0 takes 10 degrees and not 350.
    /// </summary>
    private static Vector3 Signed(Vector3 angles) =>
        new(TweenMath.RoundAngle(angles.X), TweenMath.RoundAngle(angles.Y), TweenMath.RoundAngle(angles.Z));

    private sealed class Channel(Func<Node, Vector3> read, Action<Node, Vector3> write)
    {
        /// <summary>
        /// Reads its start again as it begins, so that late in a sequence it sets off from wherever the node then is.
        /// </summary>
        public Tween To(ITweenable tweenable, Vector3 target, float duration)
        {
            var node = tweenable.GetHost()!.Node;
            var start = read(node);
            // With Increment, a second pass reads its start at the target already reached, so it
            // stands still unless something else has moved the node.
            return tweenable.TweenTo01(duration, v => write(node, Vector3.Lerp(start, target, v)))
                .OnStart(() => start = read(node));
        }

        /// <summary>Adds only each step's share, so that it combines with whatever else moves the node.</summary>
        public Tween By(ITweenable tweenable, Vector3 offset, float duration)
        {
            var node = tweenable.GetHost()!.Node;
            var previous = 0f;
            return tweenable.TweenTo01(duration, Step).OnStart(() => previous = 0);

            void Step(float v)
            {
                // The shares add up to the whole offset because the last report is 1: reports of
                // 0.25, 0.6 and 1 add 0.25, 0.35 and 0.4 of it. A restarted pass that skips the
                // start callback still has 1 in previous, so a first report of 0 takes the offset
                // back.
                write(node, read(node) + offset * (v - previous));
                previous = v;
            }
        }
    }
}
