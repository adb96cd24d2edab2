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

    /// <summary>Passes the time during which the publisher refuses interstitials, in one long frame.</summary>
    public void AllowInterstitial() => StepBy(DesktopPublisher.InterstitialGapSeconds + 1);

    private AdCard WaitForAd()
    {
        RunUntil(() => IsAdShown);
        return Publisher.Card!;
    }
}
