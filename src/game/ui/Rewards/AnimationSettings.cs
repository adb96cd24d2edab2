/*
 * Holds the curves and second ranges of the four reward flight styles. Standard builds the scatter
 * style first and copies the others from it with only their differences, so a change to scatter
 * reaches each style that doesn't override that value.
 */
namespace Zelvo.UI;

/// <summary>The pace of one style of reward flight. Each time is a range of seconds, from X to Y.</summary>
public readonly record struct AnimationSettings(
    FlyAnimationType FlyAnimationType,
    Curve StartCurve,
    Curve FlyCurve,
    Curve StartScaleCurve,
    Curve FlyScaleCurve,
    Vector2 StartTime,
    Vector2 DelayTime,
    Vector2 FlyTime)
{
    /// <summary>One entry for each <see cref="Zelvo.UI.FlyAnimationType"/>, in its order.</summary>
    public static AnimationSettings[] Standard()
    {
        var scatter = new AnimationSettings(
            FlyAnimationType.Default,
            StartCurve: Curve.EaseOut,
            FlyCurve: new Curve((0, 0), (0.2f, -0.03f), (1, 1, 1.6f)),
            StartScaleCurve: new Curve((0, 0, 3), (0.65f, 1.15f), (1, 1)),
            FlyScaleCurve: new Curve((0, 0), (0.9f, 0.3f), (1, 1)),
            StartTime: new(0.2f, 0.28f),
            DelayTime: new(0.05f, 0.15f),
            FlyTime: new(0.5f, 0.6f));

        // A style's position must equal its enum number, so Trophies (2) is the third entry; a new
        // style needs its place in both. Where X equals Y the range has no width: ToCenter gets
        // exactly 0.4 and 0.55 seconds, not a spread.
        return
        [
            scatter,
            scatter with
            {
                FlyAnimationType = FlyAnimationType.ToCenter,
                StartTime = new(0.4f, 0.4f),
                DelayTime = new(0.55f, 0.55f),
            },
            scatter with
            {
                FlyAnimationType = FlyAnimationType.Trophies,
                FlyCurve = Curve.EaseIn,
            },
            scatter with
            {
                FlyAnimationType = FlyAnimationType.ExtraDeckSlot,
                FlyCurve = Curve.EaseInOut,
                FlyScaleCurve = Curve.EaseInOut,
                DelayTime = new(0.25f, 0.25f),
            },
        ];
    }
}
