using System.Text.Json;
using System.Text.Json.Nodes;

namespace Loomzy.LocalServer;

/// <summary>
/// Serves the offers of a file as they are written there: those of the asked "version" and "abGroup" whose "expireAt", in
/// Unix seconds, has not come. An offer that leaves one of the three out is not held back by it. An offer marked "rollsWeekly"
/// is served as this week's: from Monday 00:00 UTC for seven days, with the week's date after its "id" and "uniqueId".
/// </summary>
internal sealed class OfferRoutes(string file, TimeProvider clock)
{
    public void Map(Router router) => router.Map(HttpMethod.Get, $"{Router.AppRoutes}/offers/generate", Generate);

    private List<JsonObject> Generate(Call call)
    {
        var versions = call.Numbers("version");
        var group = call.Query("abGroup");
        var now = clock.GetUtcNow().ToUnixTimeSeconds();

        // An unreadable file must fail the request: told "no offers", the game would drop its progress in each of them.
        var offers = JsonSerializer.Deserialize<List<JsonObject>>(File.ReadAllText(file))
            ?? throw new InvalidDataException("The offers file holds no list.");
        offers.ForEach(offer => RollWeekly(offer, now));
        return offers.FindAll(offer =>
            ((int?)offer["version"] is not { } version || versions.Contains(version))
            && ((string?)offer["abGroup"] is not { Length: > 0 } only || only == group)
            && ((long?)offer["expireAt"] is not { } end || now < end));
    }

    private static void RollWeekly(JsonObject offer, long now)
    {
        if (offer["rollsWeekly"]?.GetValue<bool>() != true)
            return;
        var today = DateTimeOffset.FromUnixTimeSeconds(now).UtcDateTime.Date;
        var monday = today.AddDays(-(((int)today.DayOfWeek + 6) % 7));
        var start = new DateTimeOffset(monday, TimeSpan.Zero).ToUnixTimeSeconds();
        var week = monday.ToString("yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture);
        offer.Remove("rollsWeekly");
        offer["start"] = start;
        offer["expireAt"] = start + (long)TimeSpan.FromDays(7).TotalSeconds;
        foreach (var key in (string[])["id", "uniqueId"])
        {
            if ((string?)offer[key] is { } name)
                offer[key] = $"{name}.{week}";
        }
    }
}
