/*
 * Reads curves from JSON and compares their values with sums done by hand, before and after a
 * round trip, then checks that malformed input is refused.
 */
using Newtonsoft.Json;

namespace Loomzy.Engine.Tests;

public class CurveTests
{
    /// <summary>
    /// Two-number keys are joined smoothly: at 0.25 that gives 3/16 - 2/64 = 0.15625. A third
    /// number is the slope, and times outside the keys take the nearest end value.
    /// </summary>
    [Theory]
    [InlineData("\"Linear\"", 0.25f, 0.25f)]
    [InlineData("\"EaseOut\"", 0.5f, 0.75f)]
    [InlineData("[[0,0],[1,1]]", 0.25f, 0.15625f)]
    [InlineData("[[1,3],[2,5]]", 0, 3)]
    [InlineData("[[1,3],[2,5]]", 9, 5)]
    [InlineData("[[0,0,0],[2,4,4]]", 1, 1)]
    [InlineData("{\"Straight\":[[0,0],[1,4],[2,0]]}", 1.25f, 3)]
    public void A_curve_has_its_shape_also_after_a_round_trip(string json, float time, float value)
    {
        var curve = JsonConvert.DeserializeObject<Curve>(json)!;
        var copy = JsonConvert.DeserializeObject<Curve>(JsonConvert.SerializeObject(curve))!;

        Assert.Equal(value, curve.Evaluate(time), 1e-5f);
        Assert.Equal(value, copy.Evaluate(time), 1e-5f);
    }

    /// <summary>
    /// In order: no keys, times running backwards, a key without a value, and an unknown name.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("[[1,0],[0,1]]")]
    [InlineData("[[1]]")]
    [InlineData("\"Wobbly\"")]
    public void Malformed_curves_are_refused(string json) =>
        Assert.Throws<JsonSerializationException>(() => JsonConvert.DeserializeObject<Curve>(json));

    [Fact]
    public void A_smooth_curve_stays_within_its_keys()
    {
        // A steep rise followed by a nearly flat stretch would make an ordinary spline overshoot
        // 1.
        var curve = new Curve((0, 0), (0.05f, 0.95f), (0.9f, 1), (1, 0));

        Assert.All(Enumerable.Range(0, 101), step => Assert.InRange(curve.Evaluate(step / 100f), 0, 1));
    }
}
