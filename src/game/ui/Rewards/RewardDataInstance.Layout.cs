namespace Zelvo.UI;

public partial class RewardDataInstance
{
    public float IconSize { private get; init; } = 130;

    protected override Node Build() =>
        Stack(
                Image().Size(IconSize).At(Anchor.Top).As(out _image),
                Label("", CountLook).Width(IconSize * 1.25f).At(Anchor.Bottom).Floating().As(out _countText))
            .Size(IconSize, IconSize * 0.85f + CountLook.Size);

    private TextLook CountLook => IconSize switch
    {
        >= 300 => TextStyle.Huge with { Size = 110 },
        >= 190 => TextStyle.Title,
        >= 110 => TextStyle.Count,
        _ => TextStyle.Tag,
    };
}
