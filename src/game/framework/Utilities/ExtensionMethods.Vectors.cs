namespace Loomzy.Framework;

partial class ExtensionMethods
{
    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 WithX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 WithY(this Vector2 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static List<Vector3> ToVector3List(this IEnumerable<Vector2Int> cells) => [.. cells.Select(ToVector3)];

    /// <summary>Of no points, not a number.</summary>
    public static Vector3 Average(this IReadOnlyList<Vector3> points) =>
        points.Aggregate(Vector3.Zero, Vector3.Add) / points.Count;

    public static Vector3 Average(this Vector3 first, params Vector3[] others) => Average([first, .. others]);

    public static Vector3 RandomInsideCube(this Vector3 size) =>
        size * (new Vector3(Rng.Value, Rng.Value, Rng.Value) - new Vector3(0.5f));

    /// <summary>The rotation of these angles, in degrees.</summary>
    public static Quaternion Euler(this Vector3 angles) => Rotations.FromEuler(angles);

    /// <summary>The rotation whose angles are the mean of all these rotations' angles, each taken from 0 to 360.</summary>
    public static Quaternion SumEulers(this Quaternion first, params Quaternion[] others) =>
        others.Prepend(first).Select(rotation => Rotations.ToEuler(rotation)).ToArray().Average().Euler();

    /// <summary>A point of the jump from start to end that rises by the height halfway.</summary>
    public static Vector3 YParabola(this Vector3 start, Vector3 end, float height, float t) =>
        Parabola(start, end, Vector3.UnitY * height, t);

    public static Vector2 YParabola(this Vector2 start, Vector2 end, float height, float t) =>
        start.WithZ(0).YParabola(end.WithZ(0), height, t).XY();

    public static Vector2 YParabola(this Vector2Int start, Vector2Int end, float height, float t) =>
        ToVector3(start).YParabola(ToVector3(end), height, t).XY();

    public static Vector3 XParabola(this Vector3 start, Vector3 end, float height, float t) =>
        Parabola(start, end, Vector3.UnitX * height, t);

    public static Vector3 ZParabola(this Vector3 start, Vector3 end, float height, float t) =>
        Parabola(start, end, Vector3.UnitZ * height, t);

    /// <summary>A point of the line through the points, with an equal share of 0..1 for each segment.</summary>
    public static Vector3 GetLinearPosition(this IReadOnlyList<Vector3> points, float progress)
    {
        var position = progress.Clamp01() * (points.Count - 1);
        var segment = position.Clamp(0, points.Count - 2).FloorToInt();
        return Maths.Lerp(points[segment], points[segment + 1], position - segment);
    }

    /// <summary>A point of a hanging rope: x runs from start to end, and y is (a e^(x/2) + e^(-x/2) / 2) k.</summary>
    public static Vector2 Rope(this Vector2 start, Vector2 end, float t, float a, float k)
    {
        var x = Maths.Lerp(start.X, end.X, t);
        return new Vector2(x, (a * MathF.Exp(x / 2) + MathF.Exp(-x / 2) / 2) * k);
    }

    public static Node ResetLocal(this Node node)
    {
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        return node;
    }

    /// <summary>Puts the node at the world's origin, whatever its parent.</summary>
    public static Node Reset(this Node node)
    {
        (node.Position, node.Rotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        return node;
    }

    public static Vector3[] Positions(this IEnumerable<Node> nodes) => [.. nodes.Select(node => node.Position)];

    private static Vector3 Parabola(Vector3 start, Vector3 end, Vector3 peak, float t) =>
        Maths.Lerp(start, end, t) + peak * (4 * t * (1 - t));

    private static Vector3 ToVector3(Vector2Int cell) => new(cell.X, cell.Y, 0);
}
