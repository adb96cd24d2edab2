namespace Loomzy.Leagues;

partial class ProfileTabItem
{
    private const float CellWidth = 210;
    private const float CellHeight = 240;

    protected override Node Build() =>
        Stack(
                Kit.Patch(Palette.Confirm).Stretch(-10, -10, -10, -10).Inactive().AsNode(out _selected),
                Kit.Patch(Felt.Card,
                        Kit.Icon(null, 160).At(Anchor.Top, 0, -6).As(out _icon),
                        Row(Space.Tiny, Kit.Icon(Art.Coin, 40), Label("", TextStyle.Count).As(out _cost))
                            .At(Anchor.Bottom, 0, 12)
                            .AsNode(out _price),
                        Column(0, Kit.Icon(Art.Lock, 52), Label("", TextStyle.Caption with { Size = 28 }).As(out _unlockDescription))
                            .At(Anchor.Bottom, 0, 6)
                            .AsNode(out _locked))
                    .Stretch())
            .Size(CellWidth, CellHeight)
            .CatchHits()
            .With(new ZButton(), out _button)
            .Named(config.Id);
}
