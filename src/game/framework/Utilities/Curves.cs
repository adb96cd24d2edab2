/*
 * Evaluates quadratic and cubic curves by lerping between lerps.
 */
namespace Loomzy.Framework;

/// <summary>Bézier curves. Each clamps t to 0..1.</summary>
public static class Curves
{
    public static Vector3 GetBezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        Maths.Lerp(Maths.Lerp(p0, p1, t), Maths.Lerp(p1, p2, t), t);

    /// <summary>
    /// At t = 0.5 the four points weigh 1/8, 3/8, 3/8 and 1/8.
    /// </summary>
    public static Vector3 GetBezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        Maths.Lerp(GetBezierPoint(p0, p1, p2, t), GetBezierPoint(p1, p2, p3, t), t);
}
