namespace Loomzy.Puzzle;

/// <summary>The two ways things move in a level: over a set time, or by chasing a target.</summary>
internal static class Motion
{
    private const float FollowRate = 15;

    /// <summary>The share of the remaining distance that a follower covers in this frame.</summary>
    public static float FollowStep => Maths.Clamp01(Time.Delta * FollowRate);

    public static void Follow(this Node node, Vector3 target) => node.Position = Vector3.Lerp(node.Position, target, FollowStep);

    /// <summary>Poses with a progress that ends at exactly 1: first in this frame, then once a frame.</summary>
    public static Wait Over(float seconds, Action<float> pose) => Wait.For(Steps(seconds, pose));

    public static float Eased(this Curve curve, float t) => Maths.Clamp01(curve.Evaluate(t));

    /// <summary>The unit vector from one point to another, or zero when they coincide.</summary>
    public static Vector3 Direction(Vector3 from, Vector3 to) =>
        Vector3.Distance(from, to) > 1e-5f ? Vector3.Normalize(to - from) : Vector3.Zero;

    private static IEnumerable<Wait> Steps(float seconds, Action<float> pose)
    {
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta / seconds;
            pose(Maths.Clamp01(t));
            yield return Wait.Frame;
        }
    }
}
