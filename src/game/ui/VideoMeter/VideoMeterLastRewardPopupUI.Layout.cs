/*
 * Builds the last reward popup: a chest over a card with the reward items, the collect button and
 * the ad button. Build stores the parts the rest of the class uses and attaches the clip that
 * opens the chest.
 */
namespace Zelvo.UI;

partial class VideoMeterLastRewardPopupUI
{
    private const float UnwrapSeconds = 1.1f;

    protected override Node Build()
    {
        var closed = Kit.Icon(Art.Chest, 420);
        // Starts hidden in the closed chest's place until the clip swaps them.
        var open = Kit.Icon(Art.ChestOpen, 460).Inactive();
        var root = Kit.Celebration(
            Kit.Ribbon(Texts.Get("video_meter.last_title")).At(0, 660),
            Stack(Kit.Rays(1000).Alpha(0.6f), closed, open).At(0, 280),
            Kit.Patch(Felt.Card with { Top = Palette.Cream, Radius = 50, Lip = 12 },
                    Column(Space.Medium,
                        Column(Space.Small).As(out _itemsColumn),
                        Row(Space.Medium,
                            Kit.Button(Tone.Confirm, Texts.Get("video_meter.collect"), out var collect).Named("Collect"),
                            Kit.AdButton(Texts.Get("video_meter.double"), RewardedPlaces.VideoMeter, out var claim).Named("Claim"))))
                .Padding(Space.Large, Space.Large)
                .At(0, -360)
                .AsNode(out _content),
            Kit.CloseButton(out var close).At(Anchor.TopRight, -Space.Large, -220));
        (CloseButton, CollectButton, ClaimButton) = (close, collect, claim);
        // All keys are fractions of UnwrapSeconds, so changing it keeps the steps in line. The
        // closed chest squashes to 0.8 and stretches to 1.15, then at 0.66 s both chests switch on
        // the same key, so neither a gap nor an overlap shows; the open one pops from 0.7 to 1.1
        // and rests at 1.
        var unwrap = new Clip("Unwrap")
            .Squash(closed, (0, 1), (UnwrapSeconds * 0.3f, 0.8f), (UnwrapSeconds * 0.45f, 1.15f), (UnwrapSeconds * 0.6f, 1))
            .Active(closed, (0, true), (UnwrapSeconds * 0.6f, false))
            .Active(open, (0, false), (UnwrapSeconds * 0.6f, true))
            .Scale(open, (UnwrapSeconds * 0.6f, 0.7f), (UnwrapSeconds * 0.85f, 1.1f), (UnwrapSeconds, 1));
        return root.With(new ClipPlayer(unwrap), out _giftAnimation);
    }
}
