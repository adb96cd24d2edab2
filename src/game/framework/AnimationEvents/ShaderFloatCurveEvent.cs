namespace Loomzy.Framework;

/// <summary>
/// Drives one shader value of one renderer along a curve. It drops the renderer's other own values, not its material's.
/// </summary>
public sealed class ShaderFloatCurveEvent(Renderer renderer, string floatProperty) : BaseEventPlayable
{
    public Curve Curve { get; init; } = Curve.Linear;

    public float Duration { get; init; } = 1;

    public override void Execute() => StartRoutine(Run());

    private IEnumerable<Wait> Run()
    {
        renderer.Values.Clear();
        var t = 0f;
        do
        {
            t += Time.Delta / Duration;
            renderer.Values.Set(floatProperty, Curve.Evaluate(t));
            yield return Wait.Frame;
        }
        while (t < 1);
    }
}
