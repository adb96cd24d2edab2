namespace Loomzy.Framework;

/// <summary>Ads, and the player's privacy, rating and support actions.</summary>
public interface IReleaseMethods
{
    /// <param name="rate">The stars given, or 0 when the player declined.</param>
    void RateUs(int rate);

    bool IsGDPRAvailable();

    bool IsConsentGiven();

    /// <summary>Withdraws the consent, or, once it stands withdrawn, offers to give it again.</summary>
    void WithdrawConsent();

    void HelpAndSupport();

    void ShowBanner();

    void HideBanner();

    /// <returns>Whether the ad is being shown. When it is not, <paramref name="onClosed"/> is not called.</returns>
    bool ShowInterstitial(string place, Action? onClosed);

    string OffersABGroup();

    /// <param name="place">The name of a <see cref="RewardedPlaces"/> member.</param>
    bool IsRewardAvailable(string place);

    /// <param name="callback">Called as the ad closes, with whether the reward was earned.</param>
    void ShowReward(string place, Action<bool> callback);
}
