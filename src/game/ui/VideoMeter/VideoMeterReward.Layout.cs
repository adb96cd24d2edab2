namespace Zelvo.UI;

partial class VideoMeterReward
{
    // Narrow enough that the markers of rewards a few videos apart stand side by side on the bar.
    public const float Size = 110;
    private const float IconSize = 66;

    // The icon stands high on the tile, clear of the count below it.
    private const float IconRise = 20;
    private const float HintSize = 56;
    private const float BounceSeconds = 0.4f;

    // The list of a reward's items opens above its marker.
    private const float ListRise = Size / 2 + 110;

    protected override Node Build()
    {
        var tile = Kit.Patch(Felt.Card with { Radius = 40, Lip = 8, StitchInset = 10 },
                Image().Size(IconSize).At(0, IconRise).As(out _icon),
                Label("", TextStyle.Value with { Size = Kit.SmallestText }).Size(Size, 40).At(Anchor.Bottom, 0, 6).As(out _countText),
                Kit.Badge(Glyph.Tick, Tone.Confirm).At(Anchor.TopRight, 18, 18).Floating().AsNode(out _checkMark),
                Kit.Patch(Felt.Of(Palette.Neutral) with { Radius = float.MaxValue, Lip = 0, Stitch = Color.Clear, Rim = 4, RimColor = Color.White },
                        Label("", TextStyle.Tag with { Size = Kit.SmallestText, OutlineWidth = 0 }).Size(40).As(out _hintCount))
                    .Size(HintSize)
                    .At(Anchor.TopLeft, -14, 14)
                    .Floating()
                    .MayOverhang()
                    .AsNode(out _hint))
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
