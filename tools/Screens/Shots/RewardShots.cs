/*
 * Photographs the reward popup with coins, then with a pack's rewards, then the animation that
 * Continue leads to.
 */
namespace Loomzy.Tools;

internal sealed class RewardShots : IShots
{
    public static void Popup(Studio studio) => studio.Play(game =>
    {
        var popup = UI.Controller.ShowPopup<RewardPopupUI>();
        popup.InitReward(RewardData.Of(WalletType.Coins, 250), callback: null, "Debug");
        studio.Shoot<RewardPopupUI>(game);

        // Refills the same popup with the group's last purchase, so the group must not be empty.
        popup.InitReward(Configs.Get<PurchasesConfig>().PackPurchasesGroup.Purchases[^1].RewardDatas, callback: null, "Debug");
        studio.Shoot<RewardPopupUI>(game, "pack");

        game.Click<RewardPopupUI>("Continue");
        studio.Shoot<AnimatedRewardsContainerUI>(game);
    });
}
