namespace Zelvo.UI;

/// <summary>After a lost stage: leave it, or race again.</summary>
public sealed class LevelsRaceFailPopupUI : PopupUI
{
    private ZButton _closeButton = null!;
    private ZButton _joinButton = null!;
    private UiText _text = null!;

    private static LevelsRaceService Race => Services.Get<LevelsRaceService>();

    public override void Show(bool open, Action? onBegin, Action? onComplete, float animationTime)
    {
        base.Show(open, onBegin, onComplete, animationTime);
        if (open)
            _text.Text = Texts.Get(NextIsThisStage() ? "race.fail_text" : "race.fail_new_day");
    }

    protected override void OnInit()
    {
        _closeButton.OnClick += () => Hide(animated: false);
        _joinButton.OnClick += () =>
        {
            Race.SetForceJoin();
            Hide(animated: false);
        };
    }

    protected override Node Build() =>
        Kit.Popup(Kit.Ribbon(Texts.Get("race.fail_title"), Palette.Blue), out _closeButton,
            Kit.Icon(EventArt.Duck.Recolored(Palette.Muted), 280).Bobbing(6),
            Kit.Paragraph("").Align(Anchor.Center).As(out _text),
            Kit.Button(Tone.Confirm, Texts.Get("race.again"), out _joinButton).Width(480).Named("Join"));

    // A stage lost after midnight belongs to a day whose races are over: the new day's ladder starts again from its first
    // race, not from the stage just lost.
    private static bool NextIsThisStage() => Race.GetCurrentStageSave().StageIndex == Race.GetCurrentStageIndex();
}
