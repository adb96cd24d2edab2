/*
 * Lays out the window from the subclass's titles, picture and button name, read as it is built;
 * the sentence starts empty and is written at each showing.
 */
namespace Zelvo.UI.BattlePass;

partial class BattlePassNoticePopupUI
{
    private const float PictureSize = 340;
    private const float ButtonWidth = 480;

    protected override Node Build() =>
        Kit.Celebration(
            Kit.Window(Kit.Ribbon(Texts.Get(TitleId), Palette.Orange),
                Kit.Showcase(Picture, PictureSize),
                Kit.Paragraph("").As(out _text),
                Kit.Button(Tone.Confirm, Texts.Get(ButtonTextId), out _closeButton).Width(ButtonWidth).Named(ButtonName)));
}
