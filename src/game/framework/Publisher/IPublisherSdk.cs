namespace Loomzy.Framework;

/// <summary>
/// The publisher's app SDK, as the platform supplies it. The game reaches it through <see cref="Plivet"/> alone.
/// </summary>
public interface IPublisherSdk
{
    bool IsInitialized { get; }

    PlivetGameConfig GameConfig { get; }

    string BuildVersion { get; }

    /// <summary>When the remote configuration was last asked for, in Unix seconds.</summary>
    long ConfigTimestamp { get; }

    bool IsGdprApplicable { get; }

    /// <summary>The publisher's replacement for a shipped text, if it has one.</summary>
    string? FindText(string key);

    void ShowBanner();

    void HideBanner();

    bool IsRewardedAvailable(string place);

    /// <returns>False when there is no ad to show, in which case <paramref name="onClosed"/> is never called.</returns>
    bool ShowInterstitial(string place, Action? onClosed, int countdown);

    /// <param name="onClosed">Called once, with whether the reward was earned.</param>
    void ShowRewarded(string place, Action<bool> onClosed);

    /// <summary>Asks the player to pay for the product in the store's own sheet, which names it and shows the price.</summary>
    /// <param name="isOnSale">
    /// Whether the game still sells the product. The sheet asks it as long as it is up, and again as the player pays: once it
    /// answers false the sheet closes, taking nothing.
    /// </param>
    /// <param name="onClosed">
    /// Called once, with whether the player paid; false when the store cannot take a payment now, or the product has gone off
    /// sale.
    /// </param>
    void Purchase(string productId, string price, Func<bool> isOnSale, Action<bool> onClosed);

    void EnablePremium();

    /// <summary>Whether the player lets their data be used to choose the ads they see.</summary>
    bool IsConsentGiven { get; }

    void RevokeGdprConsent();

    bool ShowRateApp(int rate);

    string OpenSupportPage(string extra);

    void Track(AnalyticsRecord record);
}
