/*
 * Puts both banners into one modal and keeps a handle to each, so that the showing code can switch
 * on the one that suits the level.
 */
namespace Zelvo.UI;

partial class HardLevelUI
{
    protected override Node Build() =>
        Kit.Modal(
            Banner(Palette.Ribbon, "level.hard_banner").As(out _hardCointanter),
            Banner(Palette.Violet.Shade(0.2f), "level.super_hard_banner").As(out _superHardCointanter));

    private static UiNode Banner(Color color, string textId) =>
        Column(Space.Medium,
            Kit.Icon(Art.Flame, 220).Pulsing(0.06f),
            Kit.Ribbon(Texts.Get(textId), color),
            Label(Texts.Get("level.hard_hint"), TextStyle.Light));
}
