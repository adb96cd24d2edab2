/*
 * Checks that two offers open at the right lose rate. The save sets the rate, the remote config
 * puts both thresholds at 2, and ABUtils is asked once the game is playing.
 */
namespace Loomzy.Game.Tests;

public sealed class ExperimentTests
{
    [Theory]
    [InlineData(1, false, false, false)]
    [InlineData(2, false, true, true)]
    [InlineData(2, true, false, true)]
    public void The_lose_rate_opens_the_ad_revive_and_the_fail_offer(int loseRate, bool isHard, bool adRevive, bool failOffer)
    {
        using var device = new Device();
        device.GiveSave(save => save.LoseRate = loseRate);
        // Level 1 is the whole order, so isHard makes the level being played hard: at lose rate 2
        // that shuts the ad revive and leaves the fail offer open.
        device.GiveRemoteLevels($$"""{ "LevelOrder": [1], "LoopLevel": 0, "HardLevels": [{{(isHard ? "1" : "")}}] }""");
        device.GiveRemoteConfig("""
            {
              "Lives": { "PlayOnAdsLoseRate": 2, "PlayOnParamsNotPayer": [{ "AdsEnabled": true }] },
              "FailOffer": { "Enabled": true, "LoseRate": 2 }
            }
            """);
        device.Play(game =>
        {
            Assert.Equal(adRevive, ABUtils.IsPlayOnUpdateAdsEnabled());
            Assert.Equal(failOffer, ABUtils.IsFailOfferCanAppear(out var offer));
            Assert.Same(failOffer ? Configs.Get<PurchasesConfig>().FailOfferPoor : null, offer);
        });
    }
}
