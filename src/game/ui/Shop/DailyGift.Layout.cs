/*
 * Builds the gift row of the shop: picture, texts, and a slot for the claim button or the
 * countdown. OnCreate and UpdateState rely on the fields set here.
 */
namespace Zelvo.UI;

partial class DailyGift
{
    private const float Height = 260;

    /// <summary>
    /// Button and timer share one 240 by 120 stack, and UpdateState shows just one, so the row
    /// keeps its shape when they swap. The fixed widths 220, 380 and 240 take 840 of the row's 960.
    /// </summary>
    protected override Node Build() =>
        Kit.Patch(
            Felt.Of(Palette.Teal) with { Radius = 56, Lip = 14, StitchInset = 14 },
            Row(Space.Large,
                Stack(
                    Kit.Rays(300).Tint(Palette.Yellow.Lighten(0.5f)).Alpha(0.5f),
                    Kit.Icon(Art.Gift, 200).Bobbing(8, 2.4f))
                    .Size(220),
                Column(Space.Tiny,
                    Label(Texts.Get("shop.gift_title"), TextStyle.Title.On(Palette.Teal)).Align(Anchor.Left).Size(380, 84),
                    Label(Texts.Get("shop.gift_text"), TextStyle.Light).Align(Anchor.Left).Size(380, 60)),
                Stack(
                    Kit.Button(Tone.Confirm, Texts.Get("shop.gift_claim"), out _claimButton)
                        .Size(240, 120)
                        .Pulsing(0.04f)
                        .Named("Claim")
                        .AsNode(out _claimContainer),
                    Kit.Timer(out _timerText).Size(240, 68).AsNode(out _timerContainer))
                    .Size(240, 120))
                .Stretch(Space.Large, 0, Space.Large, 0))
            .Size(ShopItemLook.RowWidth, Height);
}
