/*
 * Lays out the free wheel and the gold wheel as two stretched stacks, one over the other, of which
 * only the free one starts active. Both are built at once, and the popup's code switches between
 * them by activating one container and deactivating the other.
 */
namespace Zelvo.UI;

partial class LuckyWheelPopupUI
{
    /// <summary>
    /// Shared by both stacks, so the gold wheel appears exactly where the free one stood.
    /// </summary>
    private const float WheelY = 60;
    /// <summary>
    /// Also shared by both stacks. The line of text hangs on it, 140 above at -500, and moves along
    /// when the button is moved.
    /// </summary>
    private const float ButtonY = -640;

    protected override Node Build() =>
        Kit.Celebration(
            Stack(
                Kit.Ribbon(Texts.Get("wheel.title")).At(0, 700),
                Part(new LuckyWheelController(gold: false), out _defaultWheel).At(0, WheelY),
                Label("", TextStyle.Body with { Color = Palette.White }).Size(900, 60).At(0, ButtonY + 140).As(out _levelsText),
                Kit.Button(Tone.Confirm, Texts.Get("wheel.spin"), out _spinButton).Size(480, 150).At(0, ButtonY).Pulsing(0.03f)
                    .Named("Spin"))
                .Stretch()
                .AsNode(out _defaultContainer),
            Stack(
                Kit.Ribbon(Texts.Get("wheel.gold_title"), Palette.Offer).At(0, 700),
                Kit.Icon(Art.Glow, 1300).Tint(Palette.Yellow.Lighten(0.3f)).Alpha(0.5f).At(0, WheelY),
                Part(new LuckyWheelController(gold: true), out _goldWheel).At(0, WheelY),
                Label(Texts.Get("wheel.gold_text"), TextStyle.Body with { Color = Palette.White }).Size(900, 60).At(0, ButtonY + 140),
                Kit.Button(Tone.Offer, out _goldSpinButton,
                        Label(Texts.Get("wheel.gold_spin"), Tone.Offer.Text), Label("", Tone.Offer.Text).As(out _goldSpinCostText))
                    .Size(560, 150)
                    .At(0, ButtonY)
                    .Pulsing(0.03f)
                    .Named("GoldSpin"),
                Kit.CloseButton(out _closeButton).At(Anchor.TopRight, -Space.Large, -240).Named("Close"))
                .Stretch()
                .Inactive()
                .AsNode(out _goldContainer));
}
