/*
 * Tells the player that the day's ladder is used up; the race service queues it on the menu when
 * another race was asked for and no stage is left. Both buttons only hide it.
 */
namespace Zelvo.UI;

/// <summary>Every stage of the day is won: the next race starts tomorrow.</summary>
public sealed class LevelsRaceReloadPopupUI : PopupUI
{
    private ZButton _closeButton = null!;
    private ZButton _okButton = null!;

    protected override void OnInit()
    {
        _closeButton.OnClick += () => Hide(animated: false);
        _okButton.OnClick += () => Hide(animated: false);
    }

    protected override Node Build() =>
        Kit.Popup(Kit.Ribbon(Texts.Get("race.title"), Palette.Blue), out _closeButton,
            Kit.Showcase(Art.Trophy, 280),
            Kit.Paragraph(Texts.Get("race.reload_text")).Align(Anchor.Center),
            Kit.Button(Tone.Confirm, Texts.Get("race.ok"), out _okButton).Width(420).Named("Ok"));
}
