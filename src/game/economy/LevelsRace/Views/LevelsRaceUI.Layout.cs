/*
 * Lays out the race page and fills the fields that the rest of the class works with: OnInit wires
 * the buttons, Show sets the title, OnFrame writes the clock, and Refresh redraws the track. Build
 * must therefore run before them.
 */
namespace Zelvo.UI;

partial class LevelsRaceUI
{
    private ZButton _closeButton = null!;
    /// <summary>
    /// Built visible, then hidden by UpdateState, which brings it back after ContinueDelay only if
    /// the race is Finished by then.
    /// </summary>
    private ZButton _continueButton = null!;
    private ZButton _infoButton = null!;
    private ZButton _presentButton = null!;
    private UiText _titleText = null!;
    private UiText _timerText = null!;
    private UiNode _tooltip = null!;
    /// <summary>
    /// Draws from the race's state only when its Init is called, as the show animation starts and
    /// on each accepted Refresh.
    /// </summary>
    private LevelsRaceController _track = null!;

    protected override Node Build() =>
        Kit.Page(Palette.Table,
            Kit.Header(""),
            Label("", TextStyle.Title).Size(700, 110).At(Anchor.Top, 0, -35).As(out _titleText),
            Kit.CloseButton(out _closeButton).At(Anchor.TopRight, -Space.Large, -36).Named("Close"),
            Kit.IconButton(Tone.Neutral, Glyph.Info, out _infoButton, 108).At(Anchor.TopLeft, Space.Large, -36).Named("Info"),
            Row(Space.Large,
                    Kit.Timer(out _timerText),
                    Kit.IconButton(Tone.Offer, Art.Gift, out _presentButton, 120).Named("Present"))
                .At(Anchor.Top, 0, -250),
            Part(new LevelsRaceController(), out _track).At(Anchor.Top, 0, -390),
            Kit.Button(Tone.Confirm, Texts.Get("race.continue"), out _continueButton).Width(520).At(Anchor.Bottom, 0, 40)
                .Named("Continue"),
            LevelsRacePrize.Tooltip(out _tooltip).At(Anchor.Top, 150, -380));
}
