/*
 * Builds the offer popup's node tree and stores in fields the nodes that the rest of the class
 * drives. Build only lays out empty texts and default colours; InitOffer then fills in the pack,
 * prices, title and colours, and UpdateTimer the countdown. The pack is a nested part with its own
 * buy button, whose result comes back through the callback that OnInit adds.
 */
namespace Zelvo.UI;

partial class OfferPopupUI
{
    // The shop's pack card is wider than a popup's sheet.
    private const float PackScale = 0.78f;

    // The offer's own picture stands in the pack's place, so that the pack is drawn once.
    private const float PictureSize = 250;

    private ZButton _closeButton = null!;
    private ShopPurchasePack _pack = null!;
    private FeltPatch _titleGround = null!;
    private UiImage _titleShadow = null!;
    private UiText _titleText = null!;
    private UiText _crossedText = null!;
    /// <summary>
    /// Shares one 600 by 70 slot with the discount row; InitOffer shows exactly one of the two,
    /// depending on whether there is a crossed-out price.
    /// </summary>
    private UiNode _singlePrice = null!;
    private UiNode _discountPrice = null!;
    private UiText _timerText = null!;
    private UiNode _bought = null!;

    protected override Node Build()
    {
        // The glow comes first so that it lies behind the ribbon; at 760 by 190 against 700 by 150
        // it shows round the edges.
        var ribbon = Stack(
                Image(Art.Glow).Size(760, 190).Tint(Palette.Ink).As(out _titleShadow).At(0, -12),
                Kit.Patch(Felt.Of(Palette.Ribbon)).Stretch().As(out _titleGround),
                Label("", TextStyle.Title).Stretch(Space.Large, Space.Small, Space.Large, Space.Small).As(out _titleText))
            .Size(700, 150);

        // The pack's slot is its footprint times the same scale as the card, so the two must
        // change together.
        return Kit.Popup(ribbon, out _closeButton,
            Kit.Timer(out _timerText),
            Stack(Part(new ShopPurchasePack(), out _pack).Scale(PackScale)).Size(ShopPurchasePack.Footprint * PackScale).Named("Pack"),
            Stack(
                Gap(1).AsNode(out _singlePrice),
                Row(Space.Medium,
                        Stack(
                            Label("", TextStyle.Value with { Color = Palette.Muted.Shade(0.3f) }).As(out _crossedText),
                            Fill(Palette.Red, 3).Size(150, 6).Rotate(-8)),
                        Kit.Tag(Texts.Get("offer.sale"), Palette.Red))
                    .AsNode(out _discountPrice))
                .Size(600, 70),
            Kit.Paragraph(Texts.Get("offer.bought")).Named("Bought").AsNode(out _bought));
    }
}
