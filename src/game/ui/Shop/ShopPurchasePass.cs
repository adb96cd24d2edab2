/*
 * Sells a single entry as a banner with fixed art and a fixed description; only the name and the
 * price come from the entry. It sets no count text and no badges, so the base's steps for those do
 * nothing, and it adds no reward flight to PurchaseCallback.
 */
namespace Zelvo.UI;

/// <summary>The season pass's golden track, sold in the shop while a season runs.</summary>
public sealed class ShopPurchasePass : ShopPurchaseItem
{
    private const float Height = 280;

    private UiText _nameText = null!;

    public override void Init(PurchasesConfig.PurchaseBase entry)
    {
        base.Init(entry);
        // The name is looked up by LocaleId when the entry asks for it, and otherwise shown as
        // written in the catalogue.
        _nameText.Text = entry.UseLocale ? Texts.Get(entry.LocaleId) : entry.Name;
    }

    protected override Node Build()
    {
        var banner = Kit.Patch(
            Felt.Of(Palette.Offer) with { Radius = 56, Lip = 14, StitchInset = 14 },
            Row(Space.Large,
                Stack(Kit.Rays(300).Alpha(0.5f), Kit.Icon(Art.Crown, 190).Bobbing(6, 2.4f)).Size(ShopItemLook.BannerArtSize),
                Column(Space.Small,
                    Label("", TextStyle.Title.On(Palette.Offer)).Align(Anchor.Left).Size(ShopItemLook.BannerTextWidth, 84).As(out _nameText),
                    Label(Texts.Get("shop.pass_text"), TextStyle.Light).Align(Anchor.Left).Size(ShopItemLook.BannerTextWidth, ShopItemLook.BannerTextHeight).Wrap()),
                ShopItemLook.PriceButton(Tone.Confirm, out var price))
                .Stretch(Space.Large, 0, Space.Large, 0))
            .Size(ShopItemLook.RowWidth, Height);
        // Handed to the base, whose Init writes the price into it.
        CostText = price;
        return banner;
    }
}
