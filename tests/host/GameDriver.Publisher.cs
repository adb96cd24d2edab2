using Loomzy.Publisher;
using Newtonsoft.Json.Linq;

namespace Loomzy.TestHost;

partial class GameDriver
{
    private const float AdEntranceSeconds = 0.5f;

    public bool IsAdShown => Publisher.Card is not null;

    /// <summary>
    /// Everything sent from this device, earlier runs included. Each has a "Name"; the game's own events also have "Tag",
    /// "Param1" to "Param3", "Extra1" and "Extra2".
    /// </summary>
    public IReadOnlyList<JObject> AnalyticsEvents =>
        Device.PathOf(AnalyticsJournal.FileName) is var path && File.Exists(path)
            ? [.. File.ReadLines(path).Select(JObject.Parse)]
            : [];

    public IReadOnlyList<JObject> Tracked(string name) => [.. AnalyticsEvents.Where(entry => (string?)entry["Name"] == name)];

    /// <summary>Waits for an ad, and sits through it.</summary>
    public void WatchAd()
    {
        var card = WaitForAd();
        RunUntil(() => card.IsDestroyed);
    }

    /// <summary>Waits for an ad, and closes it early by its cross.</summary>
    public void CloseAd()
    {
        var cross = WaitForAd().Node.GetComponentInChildren<Button>()!;
        RunFor(AdEntranceSeconds);
        Click(cross);
    }

    /// <summary>The store's payment sheet, if one is up.</summary>
    public PublisherDialog? PaymentSheet => Publisher.Dialog is { IsPayment: true } sheet ? sheet : null;

    /// <summary>Waits for the store's payment sheet and pays by its button, as a player does.</summary>
    public void Pay() => AnswerDialog("Pay", payment: true);

    /// <summary>Pays by the store's payment sheet if the last move put one up: for a step that may be free or sold.</summary>
    public void PayIfAsked()
    {
        if (PaymentSheet is not null)
            Pay();
    }

    /// <summary>Waits for the store's payment sheet and cancels it by its button.</summary>
    public void CancelPayment() => AnswerDialog("Cancel", payment: true);

    /// <summary>Waits for a notice of the publisher's and presses the button of that name on it.</summary>
    public void AnswerNotice(string button = "Ok") => AnswerDialog(button, payment: false);

    /// <summary>Passes the time during which the publisher refuses interstitials, in one long frame.</summary>
    public void AllowInterstitial() => StepBy(DesktopPublisher.InterstitialGapSeconds + 1);

    private void AnswerDialog(string button, bool payment)
    {
        RunUntil(() => Publisher.Dialog?.IsPayment == payment, description: payment ? "the payment sheet is up" : "a notice is up");
        var node = Publisher.Dialog!.Node.Subtree().OfType<UiNode>().First(node => node.Name == button);
        RunUntil(() => CanReach(node), description: $"\"{button}\" takes a tap");
        Click(node);
    }

    private AdCard WaitForAd()
    {
        RunUntil(() => IsAdShown);
        return Publisher.Card!;
    }
}
