/*
 * Adds tracks that pose a node's position, scale and rotation. Each method wraps a setter in
 * Float, which appends the track, lengthens the clip to the curve's duration if need be and
 * returns the clip, so calls chain. Sampling runs tracks in the order they were added, so where
 * two write the same component the later one wins. Rotation goes through Turn, which keeps one set
 * of angles per node.
 */
namespace Loomzy.Engine;

// The tracks of a node's local transform. Angles are degrees.
partial class Clip
{
    private const float FlattestSquash = 0.25f;

    private readonly Dictionary<Node, float[]> _angles = [];

    public Clip X(Node node, Curve curve) =>
        Float(value => node.AnimatedPosition = node.AnimatedPosition with { X = value }, curve);

    public Clip X(Node node, params ReadOnlySpan<Curve.Key> keys) => X(node, new Curve(keys));

    public Clip Y(Node node, Curve curve) =>
        Float(value => node.AnimatedPosition = node.AnimatedPosition with { Y = value }, curve);

    public Clip Y(Node node, params ReadOnlySpan<Curve.Key> keys) => Y(node, new Curve(keys));

    public Clip Z(Node node, Curve curve) => Float(value => node.LocalPosition = node.LocalPosition with { Z = value }, curve);

    public Clip Z(Node node, params ReadOnlySpan<Curve.Key> keys) => Z(node, new Curve(keys));

    /// <summary>
    /// Sets all three axes, so it replaces what earlier ScaleX or ScaleY tracks wrote in the same
    /// sample.
    /// </summary>
    public Clip Scale(Node node, Curve curve) => Float(value => node.LocalScale = new Vector3(value), curve);

    public Clip Scale(Node node, params ReadOnlySpan<Curve.Key> keys) => Scale(node, new Curve(keys));

    public Clip ScaleX(Node node, Curve curve) => Float(value => node.LocalScale = node.LocalScale with { X = value }, curve);

    public Clip ScaleX(Node node, params ReadOnlySpan<Curve.Key> keys) => ScaleX(node, new Curve(keys));

    public Clip ScaleY(Node node, Curve curve) => Float(value => node.LocalScale = node.LocalScale with { Y = value }, curve);

    public Clip ScaleY(Node node, params ReadOnlySpan<Curve.Key> keys) => ScaleY(node, new Curve(keys));

    /// <summary>Keys the height; the width gives way so that the volume stays.</summary>
    public Clip Squash(Node node, Curve curve) => Float(value => node.LocalScale = KeepingVolume(value), curve);

    public Clip Squash(Node node, params ReadOnlySpan<Curve.Key> keys) => Squash(node, new Curve(keys));

    public Clip Pitch(Node node, Curve curve) => Turn(node, axis: 0, curve);

    public Clip Pitch(Node node, params ReadOnlySpan<Curve.Key> keys) => Pitch(node, new Curve(keys));

    public Clip Yaw(Node node, Curve curve) => Turn(node, axis: 1, curve);

    public Clip Yaw(Node node, params ReadOnlySpan<Curve.Key> keys) => Yaw(node, new Curve(keys));

    public Clip Roll(Node node, Curve curve) => Turn(node, axis: 2, curve);

    public Clip Roll(Node node, params ReadOnlySpan<Curve.Key> keys) => Roll(node, new Curve(keys));

    private static Vector3 KeepingVolume(float height)
    {
        // Width squared times height stays 1: a height of 4 gives a width of 0.5. Heights below
        // 0.25 count as 0.25 here, so the width stops at 2, and zero or negative heights never
        // reach the root.
        var width = 1 / MathF.Sqrt(MathF.Max(height, FlattestSquash));
        return new Vector3(width, height, width);
    }

    // Angles read back from a rotation jump past a quarter turn of pitch, so the tracks of one node share their own copy.
    private Clip Turn(Node node, int axis, Curve curve)
    {
        // Read once, while the clip is built: an axis without a track is held at the angle the
        // node had then.
        if (!_angles.TryGetValue(node, out var angles))
            _angles[node] = angles = [node.LocalEuler.X, node.LocalEuler.Y, node.LocalEuler.Z];
        return Float(Pose, curve);

        void Pose(float value)
        {
            angles[axis] = value;
            node.LocalEuler = new Vector3(angles);
        }
    }
}
