namespace Loomzy.Publisher;

/// <summary>
/// Stands in for the publisher's SDK, with no network: its configuration and its analytics are files in the data folder, and its
/// ads are cards of our own. Make it after <see cref="App.Start"/>.
/// </summary>
public sealed class DesktopPublisher : IPublisherSdk
{
    /// <summary>The least time before a run's first interstitial, and between two of them.</summary>
    public const float InterstitialGapSeconds = 600;

    public const string SupportUnavailableText = "support.unavailable";

    private readonly AnalyticsJournal _journal = new();
    private AdCard? _card;
    private float _lastInterstitialTime;

    public bool IsInitialized => true;

    public PlivetGameConfig GameConfig { get; } = RemoteConfigFile.Read();

    public string BuildVersion => App.Version;

    public long ConfigTimestamp => TimesHelper.TotalSecondsNow();

    public bool IsGdprApplicable => true;

    /// <summary>The ad on the screen, if there is one.</summary>
    public AdCard? Card => _card is { IsDestroyed: false } ? _card : null;

    /// <summary>Whether the game wants a banner. None is ever drawn.</summary>
    public bool IsBannerRequested { get; private set; }

    public string? FindText(string key) => null;

    public void ShowBanner() => IsBannerRequested = true;

    public void HideBanner() => IsBannerRequested = false;

    public bool IsRewardedAvailable(string place) => true;

    public bool ShowInterstitial(string place, Action? onClosed, int countdown)
    {
        if (Card is not null || Time.RealNow < _lastInterstitialTime + InterstitialGapSeconds)
            return false;
        _lastInterstitialTime = Time.RealNow;
        Show(new AdCard(place, isRewarded: false, _ => onClosed?.Invoke()));
        return true;
    }

    public void ShowRewarded(string place, Action<bool> onClosed)
    {
        if (Card is null)
            Show(new AdCard(place, isRewarded: true, onClosed));
        else
            onClosed(false);
    }

    public void EnablePremium() => _journal.Add(new { Name = "premium_enabled" });

    public void RevokeGdprConsent() => _journal.Add(new { Name = "consent_revoked" });

    public bool ShowRateApp(int rate)
    {
        _journal.Add(new { Name = "app_rated", Rate = rate });
        return true;
    }

    /// <summary>The publisher's help page is not on this machine, so the player is told that it cannot open here.</summary>
    public string OpenSupportPage(string extra)
    {
        _journal.Add(new { Name = "support_opened", Extra = extra });
        UI.Controller.ShowPopup<InfoPopupUI>(newCurrent: false).InitInfo(SupportUnavailableText, icon: null, callback: null);
        return "";
    }

    public void Track(AnalyticsRecord record) => _journal.Add(record);

    private void Show(AdCard card)
    {
        _card = card.Assemble();
        card.Node.MakePersistent();
    }
}
