using Newtonsoft.Json.Linq;

namespace Loomzy.TestHost;

partial class GameDriver
{
    private const int WeekSeconds = 7 * 86400;

    /// <summary>
    /// The offers that the local server ships, as it serves them now: those that roll weekly start on this week's Monday, UTC,
    /// with the week's date after their ids.
    /// </summary>
    public string ShippedOffers(Func<JObject, bool>? keep = null)
    {
        var offers = JArray.Parse(File.ReadAllText(Path.Combine(Repository.Root, "assets/config/server/offers.json")));
        var today = Clock.GetUtcNow().UtcDateTime.Date;
        var monday = today.AddDays(-(((int)today.DayOfWeek + 6) % 7));
        var start = new DateTimeOffset(monday, TimeSpan.Zero).ToUnixTimeSeconds();
        foreach (var offer in offers.OfType<JObject>().Where(offer => offer.Remove("rollsWeekly")))
        {
            offer["start"] = start;
            offer["expireAt"] = start + WeekSeconds;
            foreach (var key in (string[])["id", "uniqueId"])
                offer[key] = $"{offer[key]}.{monday:yyyyMMdd}";
        }

        return new JArray(offers.OfType<JObject>().Where(keep ?? (_ => true))).ToString();
    }

    /// <summary>Delivers offers as a fetch does, then lets the services' second ticks run.</summary>
    public void ServeOffers(string offers)
    {
        Services.Get<OffersService>().ParseOffers(offers);
        RunFor(2.5f);
    }

    public void ServeShippedOffers() => ServeOffers(ShippedOffers());
}
