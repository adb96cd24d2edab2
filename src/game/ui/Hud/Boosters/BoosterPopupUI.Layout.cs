/*
 * Lays out the unlock popup: a framed preview with the icon over its corner, then name,
 * description and claim button. Show fills in the empty parts for the booster at hand.
 */
namespace Zelvo.UI;

partial class BoosterPopupUI
{
    private const float PreviewSize = 420;

    protected override Node Build() =>
        Kit.Popup(Kit.Ribbon(Texts.Get("boosters.unlocked")),
            Stack(
                Kit.Well(Part(new FramePlayer(), out _preview).Size(PreviewSize)).Padding(Space.Small),
                Kit.Icon(null, 150).At(Anchor.TopRight, 40, 40).As(out _iconImage)),
            Label("", TextStyle.Headline).Size(Kit.ContentWidth, 80).As(out _titleTextMesh),
            Kit.Paragraph("").As(out _descriptionTextMesh),
            Kit.Button(Tone.Confirm, Texts.Get("boosters.claim"), out _claimButton).Width(480).Named("Claim"));
}
