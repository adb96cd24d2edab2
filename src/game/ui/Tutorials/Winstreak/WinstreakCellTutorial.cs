/*
 * Supplies the id, icon and text, the latter two from the configs, that the inherited Run shows.
 */
namespace Loomzy.Ui;

using Configs = Zelvo.Configs.Configs;

public sealed class WinstreakCellTutorial : WinstreakRewardTutorial
{
    public override string Id => "WINSTREAK_CELL";

    protected override Sprite Icon => Configs.Get<GameConfig>().WinstreakCellIcon;

    protected override string TextId => Configs.Get<LocalisationConfig>().WinstreakAddCellId;
}
