namespace Zelvo.UI;

partial class VideoMeterReward
{
    private const float Size = 130;
    private const float IconSize = 84;
    private const float BounceSeconds = 0.4f;

    // The list of a reward's items opens above its marker.
    private const float ListRise = Size / 2 + 110;

    protected override Node Build()
    {
        var tile = Kit.Patch(Felt.Card with { Radius = 40, Lip = 8, StitchInset = 10 },
                Image().Size(IconSize).At(0, 14).As(out _icon),
                Label("", TextStyle.Value with { Size = Kit.SmallestText }).Size(Size, 40).At(Anchor.Bottom, 0, 6).As(out _countText),
                Kit.Badge(Glyph.Tick, Tone.Confirm).At(Anchor.TopRight, 18, 18).Floating().AsNode(out _checkMark),
                Label("", TextStyle.Value with { Size = Kit.SmallestText, Color = Palette.Neutral.Shade(0.2f) }).Size(Size, 40).At(Anchor.Bottom, 0, 6)
                    .As(out _hint))
            .Size(Size)
            .With(new ZButton(), out _button);
        var number = Kit.Patch(Felt.Flat(Palette.Ink), Label("", TextStyle.Tag with { OutlineWidth = 0 }).Size(90, 44).As(out _numberText))
            .Size(100, 50)
            .At(0, -Size / 2 - 40);
        var list = Kit.Patch(Felt.Card with { Radius = 30, Lip = 6 }, Column(Space.Tiny).As(out _itemColumn))
            .Padding(Space.Medium, Space.Small)
            .At(0, ListRise)
            .Floating()
            .Inactive();
        _itemContainer = list;
        var root = Stack(tile, number, list).Size(Size);
        var bounce = new Clip("ProgressRewardBounce").Scale(tile, (0, 1), (BounceSeconds * 0.4f, 1.22f), (BounceSeconds, 1));
        return root.With(new ClipPlayer(bounce), out _animation);
    }
}
