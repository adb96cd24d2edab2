namespace Zelvo.UI;

/// <summary>After a lost stage: leave it, or race the stage again.</summary>
public sealed class LevelsRaceFailPopupUI : PopupUI
{
    private ZButton _closeButton = null!;
    private ZButton _joinButton = null!;

    protected override void OnInit()
    {
        _closeButton.OnClick += () => Hide(animated: false);
        _joinButton.OnClick += () =>
        {
            Services.Get<LevelsRaceService>().SetForceJoin();
            Hide(animated: false);
        };
    }

    protected override Node Build() =>
        Kit.Popup(Kit.Ribbon(Texts.Get("race.fail_title"), Palette.Blue), out _closeButton,
            Kit.Icon(EventArt.Duck.Recolored(Palette.Muted), 280).Bobbing(6),
            Kit.Paragraph(Texts.Get("race.fail_text")).Align(Anchor.Center),
            Kit.Button(Tone.Confirm, Texts.Get("race.again"), out _joinButton).Width(480).Named("Join"));
}
