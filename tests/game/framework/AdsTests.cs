/*
 * Covers rewarded ads, interstitials, the banner and the consent file, with the test acting as the
 * viewer. ReleaseMethods takes the request, game.Publisher exposes the card on show, and WatchAd
 * or CloseAd ends it. The caller's callback is the result under test: it has to arrive when an ad
 * ends and also when an interstitial is refused, since the game goes on from there.
 */
using Loomzy.Publisher;

namespace Loomzy.Game.Tests;

public sealed class AdsTests
{
    private const string Place = ReleaseMethods.NextLevelPlace;

    [Fact]
    public void A_rewarded_ad_calls_back_once_with_whether_it_was_watched() => Device.PlayOnce(game =>
    {
        var results = new List<bool>();
        ReleaseMethods.Instance.ShowReward(nameof(RewardedPlaces.VictoryX2), results.Add);
        var card = game.Publisher.Card!;
        Assert.Equal("ad_rewarded_VictoryX2", card.Place);
        // The passing of time alone must not report a result; that waits until the ad is watched
        // or closed.
        game.RunFor(2.5f);
        Assert.Empty(results);
        game.WatchAd();
        // Closes the card that has already been watched. A second callback from it would put an
        // extra entry in the results checked at the end.
        card.Close();

        ReleaseMethods.Instance.ShowReward(nameof(RewardedPlaces.Revive), results.Add);
        game.CloseAd();
        game.RunFor(4);
        Assert.Equal([true, false], results);
    });

    [Fact]
    public void Interstitials_come_ten_minutes_apart_and_the_caller_goes_on_either_way() => Device.PlayOnce(game =>
    {
        var (closed, shown) = (0, 0);
        ReleaseMethods.InterstitialShowed += () => shown++;
        // A fresh game is not yet due an interstitial. The request returns false, but the callback
        // has already run by the time it returns.
        Assert.False(ReleaseMethods.ShowInterstitial(Place, () => closed++));
        Assert.Equal((1, 0), (closed, shown));

        game.AllowInterstitial();
        Assert.True(ReleaseMethods.ShowInterstitial(Place, () => closed++));
        // While the ad is up the callback is held back, so the count stays at 1 until CloseAd
        // makes it 2.
        Assert.Equal((1, 1, "ad_interstitial_nextLevel"), (closed, shown, game.Publisher.Card!.Place));
        game.CloseAd();
        Assert.Equal(2, closed);

        // 590 seconds are ten short of the ten minutes, so the next request is still refused.
        game.StepBy(590);
        Assert.False(ReleaseMethods.ShowInterstitial(Place));
    });

    [Fact]
    public void No_ads_stops_interstitials_and_the_banner_but_not_rewards()
    {
        using var device = new Device();
        device.GiveSave(save => save.NoAdsActivated = true).Play(game =>
        {
            var closed = false;
            // Makes an interstitial due, so that the purchased no-ads option is the remaining
            // reason for the refusal.
            game.AllowInterstitial();
            ReleaseMethods.Instance.ShowBanner();
            Assert.False(ReleaseMethods.ShowInterstitial(Place, () => closed = true, transition: true));
            Assert.Equal((true, false, false), (closed, game.IsAdShown, game.Publisher.IsBannerRequested));
            Assert.True(ReleaseMethods.Instance.IsRewardAvailable(nameof(RewardedPlaces.Revive)));
        });
    }

    // Only a stored true or false is the player's answer; anything else in the file is read as a refusal, and said so.
    [Theory]
    [InlineData(null, true, "")]
    [InlineData("""{"Given":true}""", true, "")]
    [InlineData("""{"Given":false}""", false, "")]
    [InlineData("""{"Given":null}""", false, "type Null")]
    [InlineData("""{"Given":[1]}""", false, "type Array")]
    [InlineData("""{"Given":{"a":true}}""", false, "type Object")]
    [InlineData("""{"Given":"true"}""", false, "type String")]
    [InlineData("""{"Given":1}""", false, "type Integer")]
    [InlineData("{}", false, "holds nothing")]
    [InlineData("[true]", false, "unreadable")]
    public void The_consent_file_counts_as_given_only_when_it_says_true(string? file, bool given, string reason)
    {
        using var device = new Device();
        // With null no file is written at all, and a missing file counts as consent given.
        if (file is not null)
            File.WriteAllText(device.PathOf(ConsentFile.FileName), file);
        // Registering the name permits such an error without demanding one: the cases with an
        // empty reason pass with nothing logged.
        device.ExpectedErrors.Add(ConsentFile.FileName);
        device.Play(game =>
        {
            Assert.Equal(given, game.Publisher.IsConsentGiven);
            var logged = game.LogEntries.Where(entry => entry.Message.Contains(ConsentFile.FileName)).ToList();
            if (reason.Length == 0)
                Assert.Empty(logged);
            else
                Assert.Contains(reason, Assert.Single(logged).Message);
        });
    }
}
