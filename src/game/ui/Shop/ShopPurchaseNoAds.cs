/*
 * Replaces the row layout of a single reward with a wide banner, while binding, buying and the
 * reward's flight stay with the base classes. Build must hand over the reward view, the badge and
 * the price text, since the inherited Init and PurchaseCallback work through them.
 */
namespace Zelvo.UI;

/// <summary>The no-ads entry of the shop: a banner rather than a line.</summary>
public sealed class ShopPurchaseNoAds : ShopPurchaseReward
{
    private const float Height = 300;

    protected override Node Build()
    {
        var icon = Image().Size(200);
        // The amount label is passed in hidden, so the banner shows the icon without a count. The
        // title below is fixed text, and the base's name label stays null, so Init skips naming.
        RewardInstance = new RewardDataInstance(icon, Label("", TextStyle.Tag).Inactive());
        var best = ShopItemLook.BestValue(Texts.Get("shop.sale"), Anchor.TopLeft);
        BestValueContainers = [best];
        var banner = Kit.Patch(
            Felt.Of(Palette.Neutral) with { Radius = 56, Lip = 14, StitchInset = 14 },
            Row(Space.Large,
                Stack(Kit.Icon(Art.Glow, 300).Tint(Palette.Sky.Lighten(0.4f)).Alpha(0.6f), icon.Pulsing(0.05f))
                    .Size(ShopItemLook.BannerArtSize)
                    .With(RewardInstance),
                Column(Space.Small,
                    Label(Texts.Get("shop.no_ads_title"), TextStyle.Title.On(Palette.Neutral)).Align(Anchor.Left).Size(ShopItemLook.BannerTextWidth, 84),
                    Label(Texts.Get("shop.no_ads_text"), TextStyle.Light).Align(Anchor.Left).Size(ShopItemLook.BannerTextWidth, ShopItemLook.BannerTextHeight).Wrap()),
                ShopItemLook.PriceButton(Tone.Offer, out var price))
                .Stretch(Space.Large, 0, Space.Large, 0))
            .Size(ShopItemLook.RowWidth, Height);
        CostText = price;
        return Stack(banner, best).Size(ShopItemLook.RowWidth, Height);
    }
}
