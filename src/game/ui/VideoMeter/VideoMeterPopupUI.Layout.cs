namespace Zelvo.UI;

partial class VideoMeterPopupUI
{
    // The markers stand centred on the points of the bar they count to, so the bar leaves half a marker free at each end and
    // the last one stays inside the panel's stitch.
    private const float BarWidth = Kit.ContentWidth - VideoMeterReward.Size;
    private const float ItemSize = 110;

    /// <summary>One item of a reward: its icon over its description.</summary>
    public static UiNode ItemView(Sprite? icon, string description) =>
        Row(Space.Small,
                Kit.Icon(icon, ItemSize * 0.7f),
                Label(description, TextStyle.Body with { Size = 36 }).Align(Anchor.Left).Size(300, 84).Wrap())
            .Size(420, 90);

    protected override Node Build()
    {
        var root = Kit.Popup(Texts.Get("video_meter.title"), out var closeButton,
            Kit.Paragraph(Texts.Get("video_meter.text")),
            Kit.Timer(out _offerTimeText),
            Stack(
                Kit.ProgressBar(out _progressBar, Palette.Offer).Size(BarWidth, 56),
                Stack().Size(BarWidth, 56).AsNode(out _progressRect))
                .Size(BarWidth, 250)
                .Padding(0, 20, 0, 0),
            Stack(
                Kit.AdButton(Texts.Get("video_meter.watch"), RewardedPlaces.VideoMeter, out var watch).Size(520, Kit.ButtonHeight)
                    .Named("Watch"),
                Kit.Patch(Felt.Of(Palette.Teal) with { Radius = 50, Lip = 12 },
                        Column(Space.Small,
                            Label(Texts.Get("video_meter.unlocked"), TextStyle.Title.On(Palette.Teal)).Size(640, 80),
                            Column(Space.Tiny).As(out var items),
                            Kit.Tag(Texts.Get("tutorial.tap_to_continue"), Palette.Frame)))
                    .Padding(Space.Large, Space.Large)
                    .Size(720, 460)
                    .At(0, 170)
                    .Floating()
                    .With(new ZButton(), out _rewardPanelButton)
                    .Named("RewardPanel")
                    .AsNode(out var panel))
                .Size(Kit.ContentWidth, Kit.ButtonHeight));
        (CloseButton, WatchButton, RewardPanel, _rewardPanelItemsRow) = (closeButton, watch, panel, items);
        return root;
    }
}
