/*
 * Builds the tile and hands its nodes to the fields that UpdateState and OnPointLanded work on, so
 * it has to run before OnCreate subscribes to the button.
 */
namespace Zelvo.UI;

partial class LuckyWheelButton
{
    private const float PulseSeconds = 0.35f;

    protected override Node Build()
    {
        var tile = Kit.FeatureButton(Art.Wheel, out _button, out _progressText).Named("LuckyWheelTile");
        var ring = Image(Art.Glow).Size(150).Tint(Palette.Yellow).Filled(FillMode.Radial, 0).As(out _progressImage);
        var root = Stack(
                ring.At(Anchor.Top, 0, 3),
                tile.At(Anchor.Top),
                Kit.TooltipBeside(Texts.Get("wheel.tooltip"), Kit.FeatureSlot.X, out _infoTooltip),
                Stack().Size(10).At(Anchor.Bottom, 0, -400).Floating().AsNode(out _rewardSpawnRect))
            .Size(Kit.FeatureSlot);
        _wheelContainer = root;
        // The tile swells to 1.18 by 0.14 s (0.35 × 0.4) and is back at 1 by 0.35 s. OnPointLanded
        // plays the clip by this name.
        var pulse = new Clip("PointReceived").Scale(tile, (0, 1), (PulseSeconds * 0.4f, 1.18f), (PulseSeconds, 1));
        return root.With(new ClipPlayer(pulse), out _animator);
    }
}
