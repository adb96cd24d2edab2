/*
 * Stands in for the ad SDK by logging most requests and answering the rest with fixed values.
 * Interstitials are refused and rewards are granted on the spot, so callers run through both
 * outcomes without an ad.
 */
namespace Loomzy.Framework;

/// <summary>For runs without the publisher's SDK: no interstitials, and every reward at once.</summary>
public sealed class ReleaseMethodsMock : IReleaseMethods
{
    private const float InterstitialSeconds = 1;

    public static IEnumerable<Wait> DelayInterstitial(Action? onClosed)
    {
        // An iterator runs nothing until it is stepped, so the second starts counting with the
        // first step, not with the call.
        yield return Wait.Seconds(InterstitialSeconds);
        onClosed?.Invoke();
    }

    public void RateUs(int rate) => Log.Info($"RateUs: {rate}");

    public bool IsGDPRAvailable() => true;

    public bool IsConsentGiven() => true;

    public void WithdrawConsent() => Log.Info("WithdrawConsent");

    public void HelpAndSupport() => Log.Info("HelpAndSupport");

    public void ShowBanner() => Log.Info("ShowBanner");

    public void HideBanner() => Log.Info("HideBanner");

    public bool ShowInterstitial(string place, Action? onClosed)
    {
        Log.Info($"ShowInterstitial: {place}");
        // False makes ReleaseMethods.ShowInterstitial call onClosed itself; calling it here too
        // would run it twice.
        return false;
    }

    public string OffersABGroup() => "";

    public bool IsRewardAvailable(string place) => true;

    /// <summary>
    /// The callback runs before this method returns, so a caller must have its state ready
    /// beforehand.
    /// </summary>
    public void ShowReward(string place, Action<bool> callback) => callback(true);
}
