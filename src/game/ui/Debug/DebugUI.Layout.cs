/*
 * Lays out the debug popup: a frame time readout in the top left corner, and a card at the bottom
 * with the level picker, the league time and four grids of buttons. Build makes the whole tree in
 * one expression and fills the fields through out arguments as it goes, so they are null until it
 * has run. It only creates and places the controls, and attaches no click handlers. Group and
 * Button keep the grids alike, since both take their sizes from the same constants.
 */
namespace Zelvo.UI;

partial class DebugUI
{
    /// <summary>
    /// Sizes the title and the league time at 1000 - 80 = 920, a little more than the 3 * 300 = 900
    /// that a row of buttons takes without its gaps.
    /// </summary>
    private const float PanelWidth = 1000;
    /// <summary>
    /// Used for the grid cell as well as for the button, so the two can't drift apart; the caption
    /// gets 300 - 20 = 280 of it.
    /// </summary>
    private const float ButtonWidth = 300;
    private const float ButtonHeight = 100;

    /// <summary>
    /// Several captions differ from the field names, so go by Build to see which button is which:
    /// _completeLevelButton reads "Finish stage", and _clearStorageButton "Clear saves".
    /// </summary>
    private ZButton _consoleButton = null!;
    private ZButton _consoleBubbleButton = null!;
    private ZButton _configLevelsButton = null!;
    private ZButton _fpsButton = null!;
    private ZButton _hideUIButton = null!;
    private ZButton _greenScreenButton = null!;
    private ZButton _cloudButton = null!;
    private ZButton _addCoinsButton = null!;
    private ZButton _clearStorageButton = null!;
    private ZButton _infiniteLivesButton = null!;
    private ZButton _completeLevelButton = null!;
    /// <summary>
    /// Captioned "+1000 thread" on the panel.
    /// </summary>
    private ZButton _addCoilsButton = null!;
    private ZButton _skipRoomButton = null!;
    private ZButton _leagueSkipDayButton = null!;
    private ZButton _leagueSkipHourButton = null!;
    private ZButton _leagueSkipMinuteButton = null!;
    private ZButton _leagueResetButton = null!;
    /// <summary>
    /// Captioned "To reset - 1 min", and not to be mixed up with _leagueResetButton, which reads
    /// "League reset".
    /// </summary>
    private ZButton _leagueMinuteResetButton = null!;
    private ZButton _leaguePlayerAddScoreButton = null!;
    private ZButton _leaguePlayerAddScore10Button = null!;
    private ZButton _leagueBotsAddScoreButton = null!;
    /// <summary>
    /// Captioned "Pass +1 point", while the button for a whole level reads "Pass next stage".
    /// </summary>
    private ZButton _battlePassAddKeyButton = null!;
    private ZButton _battlePassAddLevelButton = null!;
    private ZButton _battlePassResetButton = null!;
    private ZButton _battlePassFillBankButton = null!;
    /// <summary>
    /// Starts empty, but has a fixed box of 920 by 90 with wrapping, so text set later doesn't push
    /// the buttons below it.
    /// </summary>
    private UiText _leagueTimeText = null!;
    private LevelsUI _configLevelsUI = null!;
    private FPSDebugUI _fpsUI = null!;

    protected override Node Build() =>
        Overlay(
            Part(new FPSDebugUI(), out _fpsUI).At(Anchor.TopLeft, Space.Medium, -Space.Medium),
            Kit.Patch(Felt.Card with { Radius = 40, Lip = 10 },
                Column(Space.Small,
                    Label("Debug", TextStyle.Headline).Size(PanelWidth - 80, 70),
                    // The level picker opens in the panel, above its buttons, rather than over them.
                    Part(new LevelsUI(), out _configLevelsUI),
                    Group(
                        Button("Levels", out _configLevelsButton, Tone.Neutral),
                        Button("Frame times", out _fpsButton, Tone.Neutral),
                        Button("Console", out _consoleButton),
                        Button("Log bubble", out _consoleBubbleButton),
                        Button("Hide UI", out _hideUIButton),
                        Button("Green screen", out _greenScreenButton),
                        Button("Cloud", out _cloudButton, Tone.Offer)),
                    Group(
                        Button("+1000 coins", out _addCoinsButton, Tone.Confirm),
                        Button("+1000 thread", out _addCoilsButton, Tone.Confirm),
                        Button("+5 min lives", out _infiniteLivesButton, Tone.Confirm),
                        Button("Finish stage", out _completeLevelButton, Tone.Offer),
                        Button("Skip room", out _skipRoomButton, Tone.Danger),
                        Button("Clear saves", out _clearStorageButton, Tone.Danger)),
                    Label("", TextStyle.Caption).Size(PanelWidth - 80, 90).Wrap().As(out _leagueTimeText),
                    Group(
                        Button("League +1 day", out _leagueSkipDayButton),
                        Button("League +1 hour", out _leagueSkipHourButton),
                        Button("League +1 min", out _leagueSkipMinuteButton),
                        Button("To reset - 1 min", out _leagueMinuteResetButton),
                        Button("League reset", out _leagueResetButton),
                        Button("Score +1", out _leaguePlayerAddScoreButton),
                        Button("Score +10", out _leaguePlayerAddScore10Button),
                        Button("Bots +1", out _leagueBotsAddScoreButton)),
                    Group(
                        Button("Pass +1 point", out _battlePassAddKeyButton),
                        Button("Pass next stage", out _battlePassAddLevelButton),
                        Button("Pass reset", out _battlePassResetButton, Tone.Danger),
                        Button("Pass fill bank", out _battlePassFillBankButton))))
                .Padding(Space.Large, Space.Medium)
                .At(Anchor.Bottom, 0, 140));

    /// <summary>
    /// Three to a row: the group of six fills two rows, while the groups of seven and eight take
    /// three and leave cells empty. A seventh button in the group of six would start a new row and
    /// make the card taller.
    /// </summary>
    private static UiNode Group(params UiNode[] buttons) =>
        Grid(columns: 3, cell: new Vector2(ButtonWidth, ButtonHeight), gap: new Vector2(Space.Small), buttons);

    /// <summary>
    /// The ZButton goes on the felt itself, so the caption shrinks with it: a press at the default
    /// 0.92 takes 300 by 100 down to 276 by 92. The caption also becomes the node's name, so a
    /// change of wording renames the node.
    /// </summary>
    private static UiNode Button(string text, out ZButton button, Tone? tone = null)
    {
        // Without a tone the button takes Tone.Frame, which supplies both the felt and the
        // caption's color, so the two always come from one tone.
        var look = tone ?? Tone.Frame;
        return Kit.Patch(look.Felt with { Radius = 28, Lip = 6 }, Label(text, TextStyle.Tag.On(look.Color)).Size(ButtonWidth - 20, 80))
            .Size(ButtonWidth, ButtonHeight)
            .With(new ZButton(), out button)
            .Named(text);
    }
}
