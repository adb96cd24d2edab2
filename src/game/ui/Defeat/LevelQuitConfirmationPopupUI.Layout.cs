/*
 * Builds the quit question around a list of what would be lost, whose pages the quit button steps
 * through before it leaves. Leave and back are given the same width.
 */
namespace Zelvo.UI;

partial class LevelQuitConfirmationPopupUI
{
    private const float ButtonWidth = 360;

    protected override Node Build() =>
        Kit.Popup(Texts.Get("quit.title"), out _closeButton,
            Part(new ReviveItemsList(new WinstreakRewardsItem(), new ReviveSwimRaceItem(), new LosedRewardsItem()), out _reviveItemsList),
            Kit.Paragraph(Texts.Get("quit.description")),
            Row(Space.Medium,
                Kit.Button(Tone.Danger, Texts.Get("quit.leave"), out _quitButton).Width(ButtonWidth).Named("Quit"),
                Kit.Button(Tone.Confirm, Texts.Get("quit.back"), out _backButton).Width(ButtonWidth).Named("Back")));
}
