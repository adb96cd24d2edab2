namespace Loomzy.Engine;

/// <summary>A box, in its node's own space, that rays can hit.</summary>
public sealed class HitBox : Component
{
    private static readonly List<HitBox> Live = [];

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The first box the ray meets within that distance.</summary>
    public static HitBox? Cast(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        HitBox? nearest = null;
        foreach (var box in Live)
        {
            if (box.DistanceAlong(ray) is { } distance && distance <= maxDistance)
                (nearest, maxDistance) = (box, distance);
        }
        return nearest;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    // The direction is not normalised in local space, so distances along it stay world distances.
    private float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (entry, exit) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half)
                    return null;
                continue;
            }
            var (low, high) = ((-half - origin[axis]) / direction[axis], (half - origin[axis]) / direction[axis]);
            entry = MathF.Max(entry, MathF.Min(low, high));
            exit = MathF.Min(exit, MathF.Max(low, high));
        }
        return entry <= exit ? entry : null;
    }
}
