/*
 * Lays out the no-ads offer: a picture with a sale tag, the text, two benefits and the buy button.
 * The price label starts empty and the tag's visibility is left to the popup, which sets both at
 * each opening from the current purchase.
 */
namespace Zelvo.UI;

partial class NoAdsPopupUI
{
    protected override Node Build() =>
        Kit.Popup(Texts.Get("no_ads.title"), out _closeButton,
            Stack(
                Kit.Rays(560, Palette.Sky).Alpha(0.5f),
                Kit.Icon(Art.NoAds, 330).Pulsing(0.04f),
                Kit.Tag(Texts.Get("shop.sale"), Palette.Ribbon).Scale(1.3f).Rotate(-12).At(Anchor.TopRight, -60, -30).Floating()
                    .AsNode(out _saleContainer))
                .Size(Kit.ContentWidth, 380),
            Kit.Paragraph(Texts.Get("no_ads.text")),
            Kit.Well(
                Column(Space.Small,
                    Benefit(Glyph.Play, "no_ads.benefit_levels"),
                    Benefit(Glyph.Tick, "no_ads.benefit_rewards")))
                .Padding(Space.Large, Space.Medium),
            Kit.Button(Tone.Offer, out _buyButton, Label("", Tone.Offer.Text).As(out _costText))
                .Size(520, Kit.ButtonHeight)
                .Pulsing(0.03f)
                .Named("Buy"));

    /// <summary>
    /// The row is the content width less the large padding the well adds on both sides, so it fits
    /// inside exactly. The text id is looked up here, so callers pass a key and not the words.
    /// </summary>
    private static UiNode Benefit(Sprite glyph, string textId) =>
        Row(Space.Medium,
            Kit.Patch(Tone.Confirm.Felt with { Radius = 30, Lip = 5, Stitch = Color.Clear }, Kit.Icon(glyph, 52)).Size(76),
            Label(Texts.Get(textId), TextStyle.Body).Align(Anchor.Left).Size(560, 96).Wrap())
            .Size(Kit.ContentWidth - 2 * Space.Large, 100);
}
