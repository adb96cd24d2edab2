/*
 * Builds the question, the row of stars and the rate button, whose face and label are kept so that
 * ShowReadyToRate can recolour them. The stars are made in index order, which their taps rely on.
 */
namespace Zelvo.UI;

partial class RateUsPopupUI
{
    private FeltPatch _rateFace = null!;
    private UiText _rateLabel = null!;

    protected override Node Build() =>
        Kit.Popup(Texts.Get("rate_us.title"), out _closeButton,
            Kit.Showcase(Art.Heart, 260),
            Column(Space.Tiny,
                Label(Texts.Get("rate_us.question"), TextStyle.Headline),
                Kit.Paragraph(Texts.Get("rate_us.hint"))),
            Row(Space.Tiny, Enumerable.Range(0, StarCount).Select(i => Part(out _stars[i]).Named($"Star{i + 1}"))),
            Kit.Button(Tone.Muted, out _rateButton, Label(Texts.Get("rate_us.rate"), Tone.Muted.Text).As(out _rateLabel))
                .Width(460)
                .Named("Rate")
                .As(out _rateFace));

    /// <summary>
    /// Changes the look alone; the button still takes taps while muted, and Rate ignores them.
    /// </summary>
    private void ShowReadyToRate(bool isReady)
    {
        var tone = isReady ? Tone.Confirm : Tone.Muted;
        _rateFace.Look = tone.Felt;
        _rateLabel.Look = tone.Text;
    }
}
