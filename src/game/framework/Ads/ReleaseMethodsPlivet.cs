/*
 * Passes ad, consent, rating and support requests on to the Plivet SDK, turning the game's short
 * place names into prefixed ad names. Only the banner checks no-ads here; for interstitials
 * ReleaseMethods checks it before calling in.
 */
namespace Loomzy.Framework;

public sealed class ReleaseMethodsPlivet : IReleaseMethods
{
    /// <summary>
    /// Shared with Analytics.OfferShown, so an offer is reported under the name its ad is requested
    /// by: Revive gives ad_rewarded_Revive.
    /// </summary>
    internal const string RewardedPrefix = "ad_rewarded_";

    private const string InterstitialPrefix = "ad_interstitial_";

    public void RateUs(int rate) => Plivet.showCustomRateAppPopup(rate);

    /// <summary>
    /// Comparing with true makes a null answer count as no.
    /// </summary>
    public bool IsGDPRAvailable() => Plivet.isGdprApplicable() == true;

    public bool IsConsentGiven() => Plivet.isGdprConsentGiven();

    public void WithdrawConsent() => Plivet.revokeGdprConsent();

    public void HelpAndSupport() => Plivet.OpenSupportPage("");

    public void ShowBanner()
    {
        if (!Services.Get<PurchasesService>().IsNoAdsActive())
            Plivet.showBanner();
    }

    public void HideBanner() => Plivet.hideBanner();

    /// <summary>
    /// The result tells ReleaseMethods whether it must call onClosed itself. The place nextLevel is
    /// asked for as ad_interstitial_nextLevel.
    /// </summary>
    public bool ShowInterstitial(string place, Action? onClosed) =>
        Plivet.showInterstitial(InterstitialPrefix + place, onClosed, countdown: 0);

    public string OffersABGroup() => Plivet.gameConfig.OffersABGroup;

    public bool IsRewardAvailable(string place) => Plivet.isRewardedAvailable(RewardedPrefix + place);

    public void ShowReward(string place, Action<bool> callback) => Plivet.showRewarded(RewardedPrefix + place, callback);
}
