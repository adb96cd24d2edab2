/*
 * Builds the popup with its two buy buttons in one place: the break button for a full bank and a
 * locked one for a bank still filling. UpdateState shows one of them at a time and writes the
 * price, the count and the bar.
 */
namespace Zelvo.UI;

partial class PiggyBankUI
{
    protected override Node Build()
    {
        var activeCost = Label("", Tone.Confirm.Text);
        var inactiveCost = Label("", Tone.Muted.Text);
        // Both buttons carry a price, so both labels are kept here for UpdateState to fill in one
        // loop. A label left out would stay blank.
        _costTexts = [activeCost, inactiveCost];
        return Kit.Popup(Texts.Get("piggy.title"), out _closeButton,
            Stack(
                Kit.Icon(Art.Glow, 620).Tint(Palette.Pink.Lighten(0.4f)).Alpha(0.7f),
                Kit.Icon(PiggyBankArt.Bank, 460).Bobbing(10, 2.6f))
                .Size(Kit.ContentWidth, 400),
            Kit.Paragraph(Texts.Get("piggy.text")),
            Stack(
                Kit.ProgressBar(out _progressImage, Palette.Offer).Size(620, 76),
                Label("", TextStyle.Count).Size(560, 64).As(out _coinsText),
                Kit.Icon(Art.Coin, 110).At(Anchor.Left, -50, 0).Floating())
                .Size(620, 90),
            Stack(
                Kit.Button(Tone.Confirm, out _breakButton, Label(Texts.Get("piggy.break"), Tone.Confirm.Text), activeCost)
                    .Size(560, Kit.ButtonHeight)
                    .Pulsing(0.03f)
                    .Named("Break")
                    .AsNode(out _activeBuyButton),
                Stack(
                        Kit.Button(Tone.Muted, out _lockedButton, Row(Space.Small, Kit.Icon(Art.Lock, 72), inactiveCost))
                            .Size(560, Kit.ButtonHeight)
                            .Named("Locked"),
                        Kit.Tooltip(Texts.Get("piggy.locked"), out _lockedTooltip))
                    .AsNode(out _inactiveBuyButton)));
    }
}
