namespace Zelvo.UI;

public partial class RewardDataInstance
{
    // The count stands under the icon: its letters fill a little more than their size, less the room kept between lines.
    private const float CountShare = 1.15f;

    public float IconSize { private get; init; } = 130;

    protected override Node Build() =>
        Stack(
                Image().Size(IconSize).At(Anchor.Top).As(out _image),
                Label("", CountLook).Width(IconSize * 1.25f).At(Anchor.Bottom).Floating().As(out _countText))
            .Size(IconSize, IconSize + CountLook.Size * CountShare);

    private TextLook CountLook => IconSize switch
    {
        >= 300 => TextStyle.Huge with { Size = 110 },
        >= 190 => TextStyle.Title,
        >= 110 => TextStyle.Count,
        _ => TextStyle.Tag,
    };
}
