namespace Loomzy.Ui;

partial class TutorialMaskUI
{
    private const float FingerSize = 190;
    private const float TapSeconds = 0.9f;

    protected override Node Build()
    {
        var finger = Kit.Icon(Art.Finger, FingerSize).Pivot(Art.FingerTip);
        var root = Overlay(
            Part(new TutorialImage(), out _tutorialImage),
            Kit.Patch(new Felt(Color.Clear, Color.Clear) { Radius = 48, Stitch = Palette.Yellow, StitchInset = 6 })
                .Pulsing(amount: 0.03f)
                .As(out var border),
            Stack(finger)
                .With(new ClipPlayer(Tapping(finger)) { PlaysOnEnable = true })
                .As(out var fingerHolder),
            Kit.Tag(Texts.Get("tutorial.tap_to_continue"), Palette.Frame)
                .At(Anchor.Bottom, 0, 300)
                .Pulsing(amount: 0.05f)
                .AsNode(out _tutorialTapToContinue));
        (_tutorialBorder, _tutorialFinger) = (border, fingerHolder);
        return root.With(new PanelStyle { Audio = new PanelAudioData { IgnoredByAudioService = true } });
    }

    // A tap, then a rest: the finger dips onto its target and lifts again.
    private static Clip Tapping(UiNode finger) =>
        new Clip("Tap") { Loops = true }
            .Y(finger, (0, 40), (TapSeconds * 0.35f, 0), (TapSeconds * 0.5f, 0), (TapSeconds, 40))
            .Scale(finger, (0, 1), (TapSeconds * 0.35f, 0.9f), (TapSeconds * 0.5f, 0.9f), (TapSeconds * 0.7f, 1), (TapSeconds, 1));
}
