/*
 * Supplies the id, icon and text that the inherited Run puts in its popup; the magnet booster's
 * picture serves when no icon is found.
 */
namespace Loomzy.Ui;

using Configs = Zelvo.Configs.Configs;

public sealed class WinstreakBoosterTutorial : WinstreakRewardTutorial
{
    public override string Id => "WINSTREAK_BOOSTER";

    protected override Sprite Icon =>
        BoosterDescription.GetByType(Configs.Get<GameConfig>().BoostersDescriptions, WinstreakUtils.Config.FreeBoosterType)?.Icon
        ?? Art.Of(WalletType.BoosterMagnet);

    protected override string TextId => Configs.Get<LocalisationConfig>().WinstreakFreeBoosterId;
}
