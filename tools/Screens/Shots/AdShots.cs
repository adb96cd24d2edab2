/*
 * Shoots the ad card for a rewarded ad and, once that has been watched, for an interstitial in the
 * same play.
 */
namespace Loomzy.Tools;

internal sealed class AdShots : IShots
{
    public static void Cards(Studio studio) => studio.Play(game =>
    {
        ReleaseMethods.Instance.ShowReward(nameof(RewardedPlaces.Revive), _ => { });
        studio.Shoot(game, "AdCard", settleSeconds: 2);
        game.WatchAd();

        game.AllowInterstitial();
        ReleaseMethods.Instance.ShowInterstitial("nextLevel", () => { });
        studio.Shoot(game, "AdCard-interstitial");
    });
}
