namespace Zelvo.UI;

/// <summary>The no-ads tile on the menu, with its sale badge. The menu decides when each shows.</summary>
public sealed class NoAdsButton : Entity
{
    private ZButton _button = null!;
    private UiNode _saleBadge = null!;

    public ZButton Button => _button;

    /// <summary>Shown while the offer runs at its best price.</summary>
    public UiNode SaleBadge => _saleBadge;

    protected override Node Build()
    {
        var tile = Kit.FeatureButton(Art.NoAds, out _button, out var caption).Named("NoAdsTile").At(Anchor.Top);
        caption.Text = Texts.Get("no_ads.caption");
        return Stack(
                tile,
                Kit.Tag(Texts.Get("shop.sale"), Palette.Offer).Rotate(-10).At(Anchor.TopRight, 24, 12).Floating().Inactive()
                    .Named("Sale")
                    .MayOverlap()
                    .As(out _saleBadge))
            .Size(Kit.FeatureSlot);
    }
}
