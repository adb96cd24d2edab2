/*
 * Builds the two stages of the breaking on top of each other: the whole bank, which rocks as soon
 * as it is enabled, and the broken one with its coins, which starts inactive. UpdateState switches
 * between them as the one Continue button is tapped.
 */
namespace Zelvo.UI;

partial class PiggyBankOpenUI
{
    /// <summary>
    /// The rocking takes the first 0.4 of the loop, 0.48 s, and the bank then rests for 0.72 s.
    /// </summary>
    private const float ShakeSeconds = 1.2f;
    private const float BreakSeconds = 0.45f;

    // Under the bank's feet however far it rocks, and clear of the button.
    private const float TapToBreakY = -420;

    protected override Node Build()
    {
        var whole = Kit.Icon(PiggyBankArt.Bank, 640);
        var broken = Kit.Icon(PiggyBankArt.Broken, 720);
        var root = Kit.Celebration(
            Kit.Ribbon(Texts.Get("piggy.open_title"), Palette.Pink).At(0, 640),
            Stack(
                Stack(whole).With(new ClipPlayer(Shaking(whole)) { PlaysOnEnable = true }),
                Kit.Tag(Texts.Get("piggy.tap_to_break"), Palette.Frame).At(0, TapToBreakY).Pulsing(0.05f))
                .AsNode(out _openContainer),
            Stack(
                Kit.Rays(1100).Alpha(0.5f),
                broken,
                Row(Space.Small, Kit.Icon(Art.Coin, 120), Label("", TextStyle.Huge).As(out _coinsText)).At(0, -380))
                .Inactive()
                .AsNode(out _collectContainer),
            Kit.Button(Tone.Confirm, Texts.Get("piggy.continue"), out _continueButton).Width(520).At(0, -640).Named("Continue"));
        // The broken bank swells from half size to 1.12 at 0.27 s and settles at 1 by 0.45 s.
        // OnContinue plays this clip by its name, so the two must match.
        var pop = new Clip("Break").Scale(broken, (0, 0.5f), (BreakSeconds * 0.6f, 1.12f), (BreakSeconds, 1));
        return root.With(new ClipPlayer(pop), out _animation);
    }

    // The bank rocks from side to side, as though the coins inside want out.
    private static Clip Shaking(UiNode piggy) =>
        new Clip("Shake") { Loops = true }.Roll(piggy,
            (0, 0), (ShakeSeconds * 0.1f, 6), (ShakeSeconds * 0.2f, -6), (ShakeSeconds * 0.3f, 4), (ShakeSeconds * 0.4f, 0),
            (ShakeSeconds, 0));
}
