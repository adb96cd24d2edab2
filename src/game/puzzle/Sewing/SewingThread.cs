/*
 * Keeps a rope stretched from a coil to the moving stitch. The constructor shows it already
 * arrived, with no growing phase; each Sway then moves both ends and their controls, and redraws.
 */
namespace Loomzy.Puzzle;

/// <summary>Holds a rope between a big coil and the stitch being sewn, and makes it sway.</summary>
internal sealed class SewingThread
{
    private const float MaxLength = 10;
    private const float Clearance = 0.1f;
    private const float SwingWidth = 0.25f;
    private const float SwingRate = 10;
    private const float QuiverRate = 50;

    /// <summary>The share of the pixels after which the thread's tail leaves the coil.</summary>
    private const float TailFrom = 0.9f;

    private readonly Rope _rope;
    private readonly Vector3 _anchor;
    /// <summary>
    /// Holds the thread's end just off the cloth.
    /// </summary>
    private readonly Vector3 _lift;

    public SewingThread(Rope rope, Vector3 coil, Vector3 stitch, Vector3 canvasNormal, Color color)
    {
        (_rope, _anchor, _lift) = (rope, coil + 0.15f * Vector3.UnitY, Clearance * canvasNormal);
        var end = stitch + _lift;
        rope.Init(_anchor, coil + new Vector3(0, 1, 1), end, end + new Vector3(0, 1, -1), MaxLength, color);
        rope.SetProgress(Rope.Arrived);
    }

    public void Sway(float time, Vector3 stitch, float sewnShare)
    {
        _rope.Start = _anchor + SwingWidth * MathF.Sin(time * SwingRate) * Vector3.UnitX;
        _rope.Target = stitch + _lift;
        var direction = Motion.Direction(_rope.Start, _rope.Target);
        _rope.TargetControl = _rope.Target + _lift - direction;
        _rope.StartControl = _rope.Start + direction + MathF.Sin(time * QuiverRate) * Vector3.Cross(direction, Vector3.UnitY);
        // SetProgress divides by the curve's length, so it must be measured after the points move
        // and before the redraw.
        _rope.CalculateCurveLength();
        // At a share of 0.95 the progress is 0.825, which leaves at most 5 of the 10 units
        // showing; at 1 it is 0.99 and nothing is left.
        _rope.SetProgress(Rope.Arrived + Rope.Phase * Maths.InverseLerp(TailFrom, 1, sewnShare));
    }
}
