namespace Loomzy.Puzzle;

/// <summary>A thread along a cubic Bézier curve. It grows out of the start, slides along, and shrinks into the target.</summary>
public class Rope : Component
{
    /// <summary>The share of the progress that each of growing, sliding and shrinking takes.</summary>
    public const float Phase = 0.33f;

    /// <summary>The progress at which the head has reached the target and the tail has yet to follow.</summary>
    public const float Arrived = 2 * Phase;

    private const int PointCount = 50;
    private const int MeasuresPerUnit = 2;

    private float _maxLength;

    /// <summary>The thickness in world units.</summary>
    public float Width { get; init; } = 0.12f;

    public LineRenderer Renderer { get; private set; } = null!;

    /// <summary>How much thread has come out so far.</summary>
    public float ActualLength { get; private set; }

    public float CurveLength { get; private set; }

    public Vector3 Start { get; set; }

    public Vector3 StartControl { get; set; }

    public Vector3 Target { get; set; }

    public Vector3 TargetControl { get; set; }

    public static float GetLength(int pointsPerUnit, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var outline = Vector3.Distance(p0, p1) + Vector3.Distance(p1, p2) + Vector3.Distance(p2, p3);
        var steps = Math.Max(1, Maths.RoundToInt(outline * pointsPerUnit));
        var (length, previous) = (0f, p0);
        for (var i = 1; i <= steps; i++)
        {
            var point = Curves.GetBezierPoint(p0, p1, p2, p3, (float)i / steps);
            length += Vector3.Distance(previous, point);
            previous = point;
        }

        return length;
    }

    public void Init(Vector3 start, Vector3 startControl, Vector3 end, Vector3 endControl, float maxLength)
    {
        (Start, StartControl, Target, TargetControl, _maxLength) = (start, startControl, end, endControl, maxLength);
        CalculateCurveLength();
    }

    /// <summary>As the thread of a coil of that colour.</summary>
    public void Init(Vector3 start, Vector3 startControl, Vector3 end, Vector3 endControl, float maxLength, Color color)
    {
        Renderer.Color = ABUtils.CoilsPalette.GetItem(color)?.RopeColor ?? color;
        Init(start, startControl, end, endControl, maxLength);
    }

    /// <summary>Call again after moving the points.</summary>
    public void CalculateCurveLength() => CurveLength = GetLength(MeasuresPerUnit, Start, StartControl, TargetControl, Target);

    public void SetGradient(Gradient gradient) => Renderer.Gradient = gradient;

    public virtual void SetProgress(float progress)
    {
        ActualLength = Maths.Clamp01(progress / Phase) * _maxLength;
        var share = progress <= Arrived ? progress / Phase : 1 - (progress - Arrived) / Phase;
        var visible = Math.Clamp(share * _maxLength, 0, MathF.Min(CurveLength, _maxLength));
        var span = CurveLength > 0 ? visible / CurveLength : 0;
        var from = Maths.Clamp01((progress - Phase) / Phase) * (1 - span);
        for (var i = 0; i < PointCount; i++)
        {
            var t = from + span * i / (PointCount - 1);
            Renderer.SetPoint(i, Curves.GetBezierPoint(Start, StartControl, TargetControl, Target, t));
        }
    }

    protected override Node Build()
    {
        var root = new Node();
        Renderer = root.Attach(new LineRenderer
        {
            PointCount = PointCount,
            Width = Width,
            Layer = DrawLayer.Threads,
        });
        return root;
    }
}
