/*
 * Checks the offers read from a JSON file and the mailbox. Each offer test writes offers.json
 * while the server is already running, so the file has to be read when offers are asked for. The
 * expected times follow the stepped clock.
 */
using Korvane;

namespace Loomzy.LocalServer.Tests;

public sealed class OfferAndMailTests : ServerTest
{
    [Fact]
    public async Task OffersOfTheAskedVersionAndGroupAreServedUntilTheyExpire()
    {
        var now = Clock.GetUtcNow().ToUnixTimeSeconds();
        await File.WriteAllTextAsync(OffersFile, $$"""
            [
              { "id": "live", "version": 1, "start": {{now}}, "expireAt": {{now + 60}}, "loot": { "CoinCount": 5 } },
              { "id": "over", "version": 1, "expireAt": {{now}} },
              { "id": "newer", "version": 2 },
              { "id": "ours", "version": 1, "abGroup": "a" },
              { "id": "theirs", "version": 1, "abGroup": "b" }
            ]
            """);

        // Asks as version 1, group "a".
        var offers = (await Client.FetchOffersAsync(await Client.AuthenticateDeviceAsync("pc"), 1, "a")).Offers.ToList();

        // An offer starts at its start second and is gone at its expireAt second, so "live" is in
        // and "over" is out. "newer" fails on version and "theirs" on group, while "live" names no
        // group and is served to all.
        Assert.Equal(["live", "ours"], offers.Select(offer => offer.Id));
        Assert.Equal(Clock.GetUtcNow().UtcDateTime, offers[0].StartAt);
        Assert.Equal(5, (int)offers[0].Loot!["CoinCount"]!);
    }

    [Fact]
    public async Task AWeeklyOfferKeepsItsIdAndTimesThroughTheWeekAndRollsOnMonday()
    {
        await File.WriteAllTextAsync(OffersFile, """[{ "id": "bundle", "uniqueId": "bundle", "rollsWeekly": true }]""");
        var session = await Client.AuthenticateDeviceAsync("pc");
        Clock.SetUtcNow(new DateTimeOffset(2030, 1, 9, 23, 0, 0, TimeSpan.Zero));
        var wednesday = (await Client.FetchOffersAsync(session, 1, null)).Offers.Single();
        // The last second of the week that began on Monday 7 January; one second later the next
        // week begins.
        Clock.SetUtcNow(new DateTimeOffset(2030, 1, 13, 23, 59, 59, TimeSpan.Zero));
        var sunday = (await Client.FetchOffersAsync(session, 1, null)).Offers.Single();
        Clock.SetUtcNow(new DateTimeOffset(2030, 1, 14, 0, 0, 0, TimeSpan.Zero));
        var monday = (await Client.FetchOffersAsync(session, 1, null)).Offers.Single();

        // The id ends in the date of the week's Monday: 9 January gives 20300107, and midnight on
        // the 14th already gives 20300114. Id, publication id and expiry must agree through the
        // week, or one offer would look like two.
        Assert.Equal(("bundle.20300107", new DateTime(2030, 1, 7), new DateTime(2030, 1, 14)), (wednesday.Id, wednesday.StartAt, wednesday.ExpireAt));
        Assert.Equal((wednesday.Id, wednesday.PublicationId, wednesday.ExpireAt), (sunday.Id, sunday.PublicationId, sunday.ExpireAt));
        Assert.Equal(("bundle.20300114", new DateTime(2030, 1, 21)), (monday.Id, monday.ExpireAt));
    }

    [Fact]
    public async Task BrokenOffersFileIsAFaultRatherThanNoOffers()
    {
        await File.WriteAllTextAsync(OffersFile, "[{");
        var session = await Client.AuthenticateDeviceAsync("pc");

        Assert.Equal(500, await StatusAsync("GET /api/app/v1/offers/generate?version=1", Bearer(session)));
        // The broken file must reach OnFault once as well as giving the 500, since an empty list
        // would hide the mistake.
        Assert.Single(Faults);
    }

    [Fact]
    public async Task MailboxTakesEveryCallAndStaysEmpty()
    {
        var session = await Client.AuthenticateDeviceAsync("pc");
        // No letter with this id was ever sent, yet reading and claiming it must be accepted.
        await Client.ReadLetterAsync(session, "letter");
        await Client.ClaimLetterAsync(session, "letter");
        await Client.ResetDevLettersAsync(session);

        Assert.Empty((await Client.FetchLettersAsync(session, 1, useDefaultLanguage: false)).Letters);
    }
}
