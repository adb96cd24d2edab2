namespace Loomzy.Ui;

/// <summary>Bends the text it is attached to along a curve, whatever that text becomes.</summary>
public sealed class TextArchBend : Component
{
    private const float SlopeStep = 0.0001f;

    public Curve VertexCurve { get; init; } = new((0, 0), (0.5f, 1), (1, 0));

    public float CurveScale { get; init; } = 10;

    protected override void OnCreate() => ((UiText)Node).Bend = Bend;

    private (float Lift, float Degrees) Bend(float across, float width)
    {
        var rise = LiftAt(across + SlopeStep) - LiftAt(across - SlopeStep);
        return (LiftAt(across), MathF.Atan2(rise, width * 2 * SlopeStep) * Maths.RadiansToDegrees);
    }

    private float LiftAt(float across) => VertexCurve.Evaluate(Maths.Clamp01(across)) * CurveScale;
}
