/*
 * Builds the tutorial mask as layers: the cloth with its hole, a pulsing border, a tapping finger
 * and the tag that asks for a tap. The pieces are kept in fields for the rest of the class.
 */
namespace Loomzy.Ui;

partial class TutorialMaskUI
{
    private const float FingerSize = 190;

    protected override Node Build()
    {
        // The cloth comes first so that the others are drawn over it.
        var root = Overlay(
            Part(new TutorialImage(), out _tutorialImage),
            Kit.Patch(new Felt(Color.Clear, Color.Clear) { Radius = 48, Stitch = Palette.Yellow, StitchInset = 6 })
                .Pulsing(amount: 0.03f)
                .As(out var border),
            Kit.TappingFinger(FingerSize).As(out var fingerHolder),
            Kit.Tag(Texts.Get("tutorial.tap_to_continue"), Palette.Frame)
                .Named("TapToContinue")
                .Pulsing(amount: 0.05f)
                .AsNode(out _tutorialTapToContinue));
        (_tutorialBorder, _tutorialFinger) = (border, fingerHolder);
        return root.With(new PanelStyle { Audio = new PanelAudioData { IgnoredByAudioService = true } });
    }
}
