/*
 * Builds the popup with the default message and its icon hidden, so it can be shown before
 * InitInfo has been called.
 */
namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;

partial class InfoPopupUI
{
    protected override Node Build() =>
        Kit.Popup(Texts.Get("info.title"),
            Stack(Kit.Icon(null, 280).Bobbing().As(out _iconImage)).Inactive().As(out _iconContainer),
            Kit.Paragraph(Texts.Get(Configs.Get<LocalisationConfig>().InfoPopupDefaultId))
                .Padding(0, Space.Small).As(out _descriptionText),
            Kit.Button(Tone.Confirm, Texts.Get("info.ok"), out _okButton).Named("Ok"));
}
