namespace Zelvo.UI;

partial class LuckyWheelSegment
{
    private const float IconSize = 118;

    // The reward sits in its slice towards the rim, and is turned against the wheel so that it always stands upright.
    protected override Node Build()
    {
        var icon = Image().Size(IconSize);
        var count = Label("", TextStyle.Count with { Size = 44 }).Size(170, 54);
        _reward = new RewardDataInstance(icon, count);
        return Stack(
                Stack(icon.At(0, 40), count.At(0, -50))
                    .Size(170, 200)
                    .At(0, WheelFace.Radius * 0.6f)
                    .With(_reward)
                    .AsNode(out _content))
            .Size(0)
            .Rotate(rotation);
    }
}
