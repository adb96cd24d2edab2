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

        var offers = (await Client.FetchOffersAsync(await Client.AuthenticateDeviceAsync("pc"), 1, "a")).Offers.ToList();

        Assert.Equal(["live", "ours"], offers.Select(offer => offer.Id));
        Assert.Equal(Clock.GetUtcNow().UtcDateTime, offers[0].StartAt);
        Assert.Equal(5, (int)offers[0].Loot!["CoinCount"]!);
    }

    [Fact]
    public async Task BrokenOffersFileIsAFaultRatherThanNoOffers()
    {
        await File.WriteAllTextAsync(OffersFile, "[{");
        var session = await Client.AuthenticateDeviceAsync("pc");

        Assert.Equal(500, await StatusAsync("GET /api/app/v1/offers/generate?version=1", Bearer(session)));
        Assert.Single(Faults);
    }

    [Fact]
    public async Task MailboxTakesEveryCallAndStaysEmpty()
    {
        var session = await Client.AuthenticateDeviceAsync("pc");
        await Client.ReadLetterAsync(session, "letter");
        await Client.ClaimLetterAsync(session, "letter");
        await Client.ResetDevLettersAsync(session);

        Assert.Empty((await Client.FetchLettersAsync(session, 1, useDefaultLanguage: false)).Letters);
    }
}
