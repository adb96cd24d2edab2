/*
 * Turns an Ease into a function that carries a value from start to end. Each curve is a shape over
 * 0 to 1, written mostly as its ease-in form, from which Out and InOut derive the others. The
 * functions are built once, when the class is first used, and then looked up by number.
 */
namespace Zelvo.Tweens;

public static class EasingFunction
{
    private const float BackOvershoot = 1.70158f;
    private const float InOutBackOvershoot = BackOvershoot * 1.525f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>
    /// Indexed by the enum's number, which holds while the values of Ease run from 0 without gaps
    /// or duplicates.
    /// </summary>
    private static readonly Function[] Functions = [.. Enum.GetValues<Ease>().Select(FunctionOf)];

    /// <param name="t">The time of the pass, from 0 to 1.</param>
    public delegate float Function(float start, float end, float t);

    private delegate float Shape(float t);

    /// <returns>Nothing for a value that is not an <see cref="Ease"/>.</returns>
    public static Function? GetEasingFunction(Ease ease) => (uint)ease < Functions.Length ? Functions[(int)ease] : null;

    private static Function FunctionOf(Ease ease)
    {
        var shape = ShapeOf(ease);
        // A shape may leave 0 to 1, as Back does, and the result then passes start or end.
        return (start, end, t) => start + (end - start) * shape(t);
    }

    private static Shape ShapeOf(Ease ease) => ease switch
    {
        Ease.InQuad => Power(2),
        Ease.OutQuad => Out(Power(2)),
        Ease.InOutQuad => InOut(Power(2)),
        Ease.InCubic => Power(3),
        Ease.OutCubic => Out(Power(3)),
        Ease.InOutCubic => InOut(Power(3)),
        Ease.InQuart => Power(4),
        Ease.OutQuart => Out(Power(4)),
        Ease.InOutQuart => InOut(Power(4)),
        Ease.InQuint => Power(5),
        Ease.OutQuint => Out(Power(5)),
        Ease.InOutQuint => InOut(Power(5)),
        Ease.InSine => Sine,
        Ease.OutSine => Out(Sine),
        Ease.InOutSine => InOut(Sine),
        Ease.InExpo => Expo,
        Ease.OutExpo => Out(Expo),
        Ease.InOutExpo => InOut(Expo),
        Ease.InCirc => Circ,
        Ease.OutCirc => Out(Circ),
        Ease.InOutCirc => InOut(Circ),
        Ease.Spring => Spring,
        Ease.InBounce => Out(OutBounce),
        Ease.OutBounce => OutBounce,
        Ease.InOutBounce => InOut(Out(OutBounce)),
        Ease.InBack => Back(BackOvershoot),
        Ease.OutBack => Out(Back(BackOvershoot)),
        Ease.InOutBack => InOut(Back(InOutBackOvershoot)),
        Ease.InElastic => Elastic,
        Ease.OutElastic => Out(Elastic),
        Ease.InOutElastic => InOut(Elastic),
        _ => Maths.Clamp01,
    };

    /// <summary>
    /// Turns the curve half round, so applying it to OutBounce gives the ease-in.
    /// </summary>
    private static Shape Out(Shape easeIn) => t => 1 - easeIn(1 - t);

    /// <summary>
    /// Both halves meet at 0.5. With Power(2), 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static Shape InOut(Shape easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    private static Shape Power(int exponent) => t => MathF.Pow(t, exponent);

    /// <summary>
    /// Below zero until t reaches overshoot / (overshoot + 1), about 0.63 for BackOvershoot.
    /// </summary>
    private static Shape Back(float overshoot) => t => t * t * ((overshoot + 1) * t - overshoot);

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    // Starts a thousandth above zero. A tween still ends exactly on its target, which it reports itself.
    private static float Expo(float t) => MathF.Pow(2, 10 * (t - 1));

    private static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);

    /// <summary>
    /// The quarter-period shift brings the wave to 1 at the end. At 0 the formula would give about
    /// -0.0005, so both ends are returned as they are.
    /// </summary>
    private static float Elastic(float t) =>
        t is 0 or 1 ? t : -Expo(t) * MathF.Sin((t - 1 - ElasticPeriod / 4) * MathF.Tau / ElasticPeriod);

    private static float Spring(float t)
    {
        // Past 1, the fractional power below would be NaN.
        var u = Maths.Clamp01(t);
        return (MathF.Sin(u * MathF.PI * (0.2f + 2.5f * u * u * u)) * MathF.Pow(1 - u, 2.2f) + u) * (1 + 1.2f * (1 - u));
    }

    private static float OutBounce(float t)
    {
        // The fall lasts one unit; each of the three hops is a parabola around its highest point.
        var units = t * 2.75f;
        // Neighbouring pieces meet at 1: at one unit, 0.25 + 0.75. The last ends there too, at
        // 2.75 units.
        var (peakTime, peak) = units switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (units - peakTime) * (units - peakTime) + peak;
    }
}
