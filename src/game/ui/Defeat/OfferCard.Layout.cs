/*
 * Lays out the offer card: a title, a row for rewards and a buy button that carries the price.
 * Texts and row start empty, and Init fills them for the entry at hand.
 */
namespace Zelvo.UI;

partial class OfferCard
{
    private const float RewardIconSize = 96;

    protected override Node Build() =>
        Kit.Patch(Felt.Of(Palette.Offer.Lighten(0.55f)) with { Radius = 44, Lip = 10 },
                Column(Space.Small,
                    Label("", TextStyle.Headline).Size(Kit.ContentWidth - 2 * Space.Large, 70).As(out _titleText),
                    Row(Space.Medium).As(out _rewards),
                    Kit.Button(Tone.Offer, out _buyButton, Label("", Tone.Offer.Text).As(out _priceText))
                        .Width(360)
                        .Named("Offer")))
            .Padding(Space.Large, Space.Medium)
            .Width(Kit.ContentWidth);

    /// <summary>
    /// Infinite lives are counted in seconds, so their amount is written as a time; for other
    /// wallet types a count of 3 reads "x3".
    /// </summary>
    private static UiNode Reward(RewardData reward) =>
        Column(0,
            Kit.Icon(Art.Of(reward.WalletType), RewardIconSize),
            Label(reward.WalletType == WalletType.InfiniteLivesSeconds ? UIHelper.FormateTimeDominate(reward.Count) : $"x{reward.Count}", TextStyle.Value));
}
