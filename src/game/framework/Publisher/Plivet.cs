namespace Loomzy.Framework;

/// <summary>The game's one door to the publisher's SDK. Its members keep the SDK's own spelling.</summary>
public static partial class Plivet
{
    public static bool isInitialized => Sdk.IsInitialized;

    public static PlivetGameConfig gameConfig => Sdk.GameConfig;

    public static string BuildVersion => Sdk.BuildVersion;

    private static IPublisherSdk Sdk => LoomzyApp.Options.Publisher;

    /// <summary>Unix seconds of the last request for the remote configuration: the base of the server clock.</summary>
    public static long GetRequestConfigTimestamp() => Sdk.ConfigTimestamp;

    public static bool hasLocalizedMessage(string key) => Sdk.FindText(key) is not null;

    /// <summary>The text as it stands: the game fills in its placeholders itself.</summary>
    public static string? getLocalizedString(string key) => Sdk.FindText(key);

    public static void showBanner() => Sdk.ShowBanner();

    public static void hideBanner() => Sdk.HideBanner();

    public static bool isRewardedAvailable(string place) => Sdk.IsRewardedAvailable(place);

    /// <inheritdoc cref="IPublisherSdk.ShowInterstitial"/>
    public static bool showInterstitial(string place, Action? onCloseCallback, int countdown) =>
        Sdk.ShowInterstitial(place, onCloseCallback, countdown);

    public static void showRewarded(string place, Action<bool> onCloseCallback) => Sdk.ShowRewarded(place, onCloseCallback);

    /// <inheritdoc cref="IPublisherSdk.Purchase"/>
    public static void purchaseProduct(string productId, string price, Func<bool> isOnSale, Action<bool> onClosed) =>
        Sdk.Purchase(productId, price, isOnSale, onClosed);

    /// <summary>Tells the SDK that the player has no-ads.</summary>
    public static void enablePremium() => Sdk.EnablePremium();

    public static bool? isGdprApplicable() => Sdk.IsGdprApplicable;

    public static bool isGdprConsentGiven() => Sdk.IsConsentGiven;

    public static void revokeGdprConsent() => Sdk.RevokeGdprConsent();

    public static bool showCustomRateAppPopup(int rate) => Sdk.ShowRateApp(rate);

    public static string OpenSupportPage(string extra) => Sdk.OpenSupportPage(extra);
}
