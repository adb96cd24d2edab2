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

    public const string ConsentWithdrawnText = "consent.withdrawn";

    public const string ConsentWithdrawnBeforeText = "consent.withdrawn_before";

    /// <summary>Each product's title in the store is the text of this prefix and the product id.</summary>
    public const string ListingPrefix = "store.";

    private const string GiveConsentText = "consent.give";

    private readonly AnalyticsJournal _journal = new();
    private readonly ConsentFile _consent = new();
    private AdCard? _card;
    private PublisherDialog? _dialog;
    private float _lastInterstitialTime;

    public bool IsInitialized => true;

    public PlivetGameConfig GameConfig { get; } = RemoteConfigFile.Read();

    public string BuildVersion => App.Version;

    public long ConfigTimestamp => TimesHelper.TotalSecondsNow();

    public bool IsGdprApplicable => true;

    /// <summary>The ad on the screen, if there is one.</summary>
    public AdCard? Card => _card is { IsDestroyed: false } ? _card : null;

    /// <summary>The payment sheet or the notice on the screen, if there is one.</summary>
    public PublisherDialog? Dialog => _dialog is { IsDestroyed: false } ? _dialog : null;

    public bool IsConsentGiven => _consent.IsGiven;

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

    /// <summary>
    /// Withdraws the consent and says so; pressed again, it tells the player that it stands withdrawn and lets them give it
    /// back.
    /// </summary>
    public void RevokeGdprConsent()
    {
        if (Dialog is not null)
            return;
        if (!_consent.IsGiven)
        {
            Show(PublisherDialog.Notice(ConsentWithdrawnBeforeText, new("Give", Texts.Get(GiveConsentText), Tone.Neutral, true),
                give =>
                {
                    if (give)
                        SetConsent(true, "consent_given");
                }));
            return;
        }

        SetConsent(false, "consent_revoked");
        Show(PublisherDialog.Notice(ConsentWithdrawnText, alternative: null, _ => { }));
    }

    /// <summary>
    /// The store's payment sheet: nothing is paid until the player presses Pay, and a second sheet is refused while one is up.
    /// A sheet whose product goes off sale before it is paid for is withdrawn, taking nothing. No money moves on this machine.
    /// </summary>
    public void Purchase(string productId, string price, Func<bool> isOnSale, Action<bool> onClosed)
    {
        if (Dialog is not null)
        {
            onClosed(false);
            return;
        }

        Show(PublisherDialog.PaymentSheet(productId, Texts.Get(ListingPrefix + productId), price, isOnSale, paid =>
        {
            var outcome = paid ? "purchase_paid" : isOnSale() ? "purchase_cancelled" : "purchase_withdrawn";
            _journal.Add(new { Name = outcome, ProductId = productId, Price = price });
            onClosed(paid);
        }));
    }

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

    private void SetConsent(bool isGiven, string eventName)
    {
        _consent.Set(isGiven);
        _journal.Add(new { Name = eventName });
    }

    private void Show(AdCard card)
    {
        _card = card.Assemble();
        card.Node.MakePersistent();
    }

    private void Show(PublisherDialog dialog)
    {
        _dialog = dialog.Assemble();
        dialog.Node.MakePersistent();
    }
}
