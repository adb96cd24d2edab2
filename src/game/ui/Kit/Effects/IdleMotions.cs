namespace Loomzy.Ui;

/// <summary>
/// Motions that keep a still screen alive. Each owns one property of its node, so put a button in a stack first.
/// </summary>
public static class IdleMotions
{
    public static T Pulsing<T>(this T node, float amount = 0.04f, float period = 1.4f) where T : UiNode =>
        node.With(new IdleMotion(seconds => node.LocalScale = new Vector3(1 + amount * Wave(seconds, period))));

    /// <summary>Floats up and down about the place the node has when it is first shown.</summary>
    public static T Bobbing<T>(this T node, float height = 12, float period = 2.2f) where T : UiNode
    {
        var lift = 0f;
        return node.With(new IdleMotion(seconds =>
        {
            var next = height * Wave(seconds, period);
            node.Offset += new Vector2(0, next - lift);
            lift = next;
        }));
    }

    /// <summary>Turns clockwise.</summary>
    public static T Spinning<T>(this T node, float degreesPerSecond) where T : UiNode =>
        node.With(new IdleMotion(seconds => node.LocalEuler = new Vector3(0, 0, -seconds * degreesPerSecond)));

    /// <summary>Rocks from side to side by up to <paramref name="degrees"/>.</summary>
    public static T Rocking<T>(this T node, float degrees = 6, float period = 1.6f) where T : UiNode =>
        node.With(new IdleMotion(seconds => node.LocalEuler = new Vector3(0, 0, degrees * Wave(seconds, period))));

    /// <summary>Swells out of nothing and back, then rests as long. <paramref name="phase"/> is a share of the period.</summary>
    public static T Twinkling<T>(this T node, float phase, float period = 2) where T : UiNode =>
        node.With(new IdleMotion(seconds => node.LocalScale = new Vector3(MathF.Max(0, Wave(seconds + phase * period, period)))));

    /// <summary>Springs to its size each time it is shown, and then stays.</summary>
    public static T PoppingIn<T>(this T node) where T : UiNode =>
        node.With(new ClipPlayer(new Clip("Pop").Scale(node, (0, 0.5f), (0.13f, 1.08f), (0.22f, 1))) { PlaysOnEnable = true });

    private static float Wave(float seconds, float period) => MathF.Sin(seconds / period * MathF.Tau);
}
