/*
 * Builds the strip and fills the fields through which the rest of the class counts the coins up.
 * The coin icon and the full tag share one slot, since Show turns on one and turns off the other.
 */
namespace Zelvo.UI;

partial class PiggyBankFinishContainer
{
    /// <summary>
    /// The count's label is 40 narrower, 320 here, which keeps it within the bar.
    /// </summary>
    private const float BarWidth = 360;

    // A strip under the rewards: the pig, the bank's fill, and a tag once it is full.
    protected override Node Build() =>
        Kit.Patch(Felt.Card with { Radius = 40, Lip = 8 },
                Row(Space.Medium,
                    Kit.Icon(Art.Piggy, 110),
                    Stack(
                        Kit.ProgressBar(out _progressImage, Palette.Pink).Size(BarWidth, 60),
                        Label("", TextStyle.Count).Size(BarWidth - 40, 60).As(out _coinsText)),
                    Stack(
                        Kit.Icon(Art.Coin, 72).AsNode(out _inProgressContainer),
                        Kit.Tag(Texts.Get("piggy.full"), Palette.Confirm).Pulsing(0.06f).AsNode(out _fullContainer))
                        .Size(140, 80)))
            .Padding(Space.Medium, Space.Small)
            .With(new ZButton(), out _button)
            .Named("PiggyBank");
}
