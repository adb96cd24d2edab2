/*
 * Shows the stage that has been prepared and lets the player start it. Show fills the title and
 * the goal from the saved stage and reports the opening, while OnFrame keeps the clock current.
 * Joining starts the race through the service and goes on to the track; closing leaves the stage
 * Ready, so the menu tile can open this popup again.
 */
namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;
using Storages = Zelvo.Storages.Storages;

/// <summary>Announces a stage that is ready: its goal and how long it runs, its prize, and the time left for today's races.</summary>
public sealed class LevelsRaceStartPopupUI : PopupUI, IFrameListener
{
    private const string TitleId = "race.title";

    /// <summary>
    /// True when the service queued the popup itself, false when the player tapped the tile. It
    /// goes only into the report, and must be set before Show.
    /// </summary>
    private bool _isForce;
    private ZButton _closeButton = null!;
    private ZButton _joinButton = null!;
    private ZButton _presentButton = null!;
    private UiText _titleText = null!;
    private UiText _descriptionText = null!;
    private UiText _timerText = null!;
    private UiNode _tooltip = null!;

    private static LevelsRaceService Race => Services.Get<LevelsRaceService>();

    public void SetForce(bool force) => _isForce = force;

    public override void Show(bool open, Action? onBegin, Action? onComplete, float animationTime)
    {
        base.Show(open, onBegin, onComplete, animationTime);
        // Past this point the popup is opening, so a call to hide it neither refills the texts nor
        // reports a second opening.
        if (!open)
        {
            return;
        }

        var stage = Race.GetCurrentStageSave();
        _titleText.Text = LevelsRaceTitle.Of(TitleId, stage.StageIndex);
        // The goal and the duration come from the settings saved with the stage, the same ones the
        // service races by.
        _descriptionText.Text = Texts.Get(
            Configs.Get<LocalisationConfig>().LevelsRaceDescription,
            stage.StageSettings.PointsCount,
            UIHelper.FormatDuration(stage.StageSettings.Duration));
        var storage = Storages.Get<LevelsRaceStorage>().Data;
        Analytics.TrackRaceOpen(_isForce, storage.EventNumber, storage.DayStageIndex, storage.Attempts);
    }

    public void OnFrame() => _timerText.Text = UIHelper.FormateTimeDominateDouble(Race.GetRemainingTime());

    protected override void OnInit()
    {
        _closeButton.OnClick += () => Hide(animated: false);
        _joinButton.OnClick += OnJoinClick;
        _presentButton.OnClick += () => LevelsRacePrize.ShowTooltip(this, _tooltip);
    }

    protected override Node Build() =>
        Kit.Popup(Kit.Ribbon("", out _titleText, Palette.Blue), out _closeButton,
            Stack(
                Kit.Showcase(EventArt.Duck, 300),
                Kit.IconButton(Tone.Offer, Art.Gift, out _presentButton, 130).At(Anchor.BottomRight, 60, 0).Named("Present"),
                LevelsRacePrize.Tooltip(out _tooltip).At(Anchor.Bottom, 200, -40))
                .Size(420, 360),
            Kit.Paragraph("").Align(Anchor.Center).As(out _descriptionText),
            // The clock is the day's, not the race's: a race runs for the time the description gives.
            Column(Space.Small, Label(Texts.Get("race.day_ends"), TextStyle.Body), Kit.Timer(out _timerText)),
            Kit.Button(Tone.Confirm, Texts.Get("race.join"), out _joinButton).Width(480).Named("Join"));

    private void OnJoinClick()
    {
        // Starting comes first: it resets the player's points and the stage's start time and makes
        // the stage Active, so the track opens on a running race. The time spent reading this
        // popup is not counted.
        Race.StartLevelsRace();
        Hide(animated: false);
        UI.Controller.ShowPopup<LevelsRaceUI>();
    }
}
