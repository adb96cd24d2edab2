namespace Loomzy.Leagues;

partial class ProfileTabItem
{
    protected override Node Build() =>
        Kit.Patch(Felt.Card,
                Kit.Patch(Palette.Confirm).Stretch(-8, -8, -8, -8).Inactive().AsNode(out _selected),
                Kit.Icon(null, 150).At(Anchor.Top, 0, -12).As(out _icon),
                Row(Space.Tiny, Kit.Icon(Art.Coin, 40), Label("", TextStyle.Count).As(out _cost))
                    .At(Anchor.Bottom, 0, 10)
                    .AsNode(out _price),
                Column(0, Kit.Icon(Art.Lock, 56), Label("", TextStyle.Caption with { Size = 28 }).As(out _unlockDescription))
                    .At(Anchor.Bottom, 0, 6)
                    .AsNode(out _locked))
            .Size(190, 230)
            .CatchHits()
            .With(new ZButton(), out _button)
            .Named(config.Id);
}
