namespace Zelvo.UI;

partial class PiggyBankButton
{
    // A ring round the tile fills as the bank does; a full bank wears a tag instead.
    protected override Node Build() =>
        Stack(
            Image(Art.Glow).Size(150).Tint(Palette.Offer).Filled(FillMode.Radial, 0).At(Anchor.Top, 0, 3).As(out _progressImage)
                .AsNode(out _inProgressContainer),
            Kit.FeatureButton(Art.Piggy, out _button, out _coinsText).Named("PiggyBankTile").At(Anchor.Top),
            Kit.Tag(Texts.Get("piggy.full"), Palette.Confirm).Rotate(-12).At(Anchor.TopRight, 40, 10).Floating().Pulsing(0.06f)
                .MayOverlap()
                .AsNode(out _fullContainer))
            .Size(Kit.FeatureSlot);
}
