/*
 * Checks accounts from the outside: signing in by device or custom id, linking ids, changing
 * names, and which keys and tokens the server accepts. The tests mix two ways in. The game's
 * client makes the ordinary calls, while StatusAsync sends raw requests where the status code
 * itself is the point. The base class gives each test a fresh server, so ids such as "pc" start
 * out unknown.
 */
using Korvane;

namespace Loomzy.LocalServer.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task FirstSignInMakesAnAccountThatLinkedIdsReach()
    {
        // With create=false an unknown id must give 404 and leave no account behind, or the next
        // sign-in would not report Created.
        Assert.Equal(404, await StatusAsync("POST /v2/account/authenticate/device?create=false", Basic(Key), """{"id":"pc"}"""));
        var first = await Client.AuthenticateDeviceAsync("pc");
        await Client.LinkCustomAsync(first, "me");
        // Linking an id again to the account that already holds it is accepted; the 409 below is
        // for another account asking for it.
        await Client.LinkCustomAsync(first, "me");
        var second = await Client.AuthenticateCustomAsync("me", create: false);
        await Client.LinkDeviceAsync(second, "laptop");

        var account = await Client.GetAccountAsync(second);

        Assert.Equal((true, false), (first.Created, second.Created));
        Assert.Equal((first.UserId, "me", "{}"), (account.User!.Id, account.CustomId, account.User.Metadata));
        Assert.Equal(["pc", "laptop"], account.Devices.Select(device => device.Id));
        var stranger = await Client.AuthenticateDeviceAsync("other");
        Assert.Equal(409, await StatusAsync("POST /v2/account/link/custom", Bearer(stranger), """{"id":"me"}"""));
    }

    [Fact]
    public async Task IdsWhoseAccountWasDeletedSignInToANewAccountAndLinkToIt()
    {
        var lost = await Client.AuthenticateDeviceAsync("pc");
        await Client.LinkCustomAsync(lost, "me");
        Damage("PRAGMA foreign_keys = OFF; DELETE FROM users");

        // An id with no account behind it has to count as unknown, so create=false gives 404 and a
        // plain sign-in makes a new account.
        Assert.Equal(404, await StatusAsync("POST /v2/account/authenticate/device?create=false", Basic(Key), """{"id":"pc"}"""));
        var fresh = await Client.AuthenticateDeviceAsync("pc");
        await Client.LinkCustomAsync(fresh, "me");

        var account = await Client.GetAccountAsync(await Client.AuthenticateCustomAsync("me", create: false));
        Assert.True(fresh.Created);
        Assert.NotEqual(lost.UserId, fresh.UserId);
        Assert.Equal((fresh.UserId, "me"), (account.User!.Id, account.CustomId));
        Assert.Equal(["pc"], account.Devices.Select(device => device.Id));
    }

    [Fact]
    public async Task UpdateChangesOnlyTheGivenFieldsOfTheOwnAccount()
    {
        // Mixes a single quote, an SQL comment mark and a double quote to try the SQL and JSON
        // escaping. At 14 characters it stays below the limit of sixteen, so it must come back
        // whole.
        const string Name = "Zoë'; DROP --\"";
        var session = await Client.AuthenticateDeviceAsync("pc");
        var other = await Client.AuthenticateDeviceAsync("other", "Other");
        await Client.UpdateAccountAsync(session, Name, "Zoë");
        // The empty username keeps the old one and the omitted display name stays "Zoë", so the
        // avatar alone changes. The session object must still show the name as well.
        await Client.UpdateAccountAsync(session, "", avatarUrl: "3");

        var user = (await Client.GetAccountAsync(session)).User!;

        Assert.Equal((Name, Name, "Zoë", "3"), (session.Username, user.Username, user.DisplayName, user.AvatarUrl));
        Assert.Equal("Other", (await Client.GetAccountAsync(other)).User!.Username);
    }

    [Fact]
    public async Task NamesLoseWhatCannotBeShownAndStopAtSixteenLettersAndOneThatCleansToNothingKeepsTheLast()
    {
        var session = await Client.AuthenticateDeviceAsync("pc", "\u202Ebob\n\u0000");
        Assert.Equal("bob", (await Client.GetAccountAsync(session)).User!.Username);
        // At sign-up there is no earlier name to keep, so a name that cleans to nothing is
        // replaced by one starting with "Player".
        Assert.StartsWith("Player", (await Client.GetAccountAsync(await Client.AuthenticateDeviceAsync("other", "\u2066\t"))).User!.Username);

        (string Sent, string Kept)[] names =
        [
            ("\u0000Ann\u202E\r\n\u2066e\u2069\u0007\u2028", "Anne"),
            (new string('W', 512), new string('W', 16)),
            ("\u202E\u0000\u200F", new string('W', 16)),
            ("🧶 Zoë Ñandú-Smith", "🧶 Zoë Ñandú-Smit"),
            ("  Zo\u200Be\u2060y\uFEFF  ", "Zoey"),
            ("\u200B \u200B\u3000", "Zoey"),
        ];
        // The rows depend on their order, because a name that cleans to nothing keeps the one
        // before it: the third row expects the sixteen Ws of the second, and the last expects
        // "Zoey". In the fourth row the emoji takes two UTF-16 units but counts as one letter, so
        // the cut falls after "Smit".
        foreach (var (sent, kept) in names)
        {
            await Client.UpdateAccountAsync(session, sent, sent);
            var user = (await Client.GetAccountAsync(session)).User!;
            Assert.Equal((kept, kept), (user.Username, user.DisplayName));
        }
    }

    [Fact]
    public async Task SessionLastsThirtyDaysAndCanBeRefreshedAfter()
    {
        var session = await Client.AuthenticateDeviceAsync("pc");
        // Tests both sides of the limit: one second short of thirty days the token works, at
        // exactly thirty days it does not.
        Clock.Advance(TimeSpan.FromDays(30) - TimeSpan.FromSeconds(1));
        Assert.Equal(200, await StatusAsync("GET /v2/account", Bearer(session)));
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(401, await StatusAsync("GET /v2/account", Bearer(session)));

        // Refreshes the session object in place, so Bearer(session) below sends the new token.
        await Client.SessionRefreshAsync(session);

        Assert.Equal(200, await StatusAsync("GET /v2/account", Bearer(session)));
    }

    [Fact]
    public async Task WrongKeysAndTokensAreRefused()
    {
        var mine = await Client.AuthenticateDeviceAsync("pc");
        var theirs = (await Client.AuthenticateDeviceAsync("other")).AuthToken.Split('.');
        // Joins the first two parts of one valid token to the signature of another. Each part is
        // genuine, so only a check of the signature against the content can refuse it.
        var forged = $"{theirs[0]}.{theirs[1]}.{mine.AuthToken.Split('.')[2]}";

        Assert.Equal(401, await StatusAsync("POST /v2/account/authenticate/device", Basic("wrong"), """{"id":"pc"}"""));
        Assert.Equal(401, await StatusAsync("GET /api/app/v1/mails/list", Bearer(mine), key: "wrong"));
        // Sends, in turn, the server key where a session is needed, a token with too few parts,
        // the forged token, and a refresh token used as an access token.
        foreach (var authorization in new[] { Basic(Key), "Bearer a.b", $"Bearer {forged}", $"Bearer {mine.RefreshToken}" })
        {
            Assert.Equal(401, await StatusAsync("GET /v2/account", authorization));
        }

        // The data folder outlives the restart but tokens given out before it do not, so a test
        // that restarts has to sign in again.
        await RestartAsync();
        Assert.Equal(401, await StatusAsync("GET /v2/account", Bearer(mine)));
    }

    /// <summary>
    /// Each row signs in properly first, so the refusal comes from the route or the body and not
    /// from the session. StatusAsync also checks that the answer carries a message and a positive
    /// code.
    /// </summary>
    [Theory]
    [InlineData("PUT /v2/account", "{oops", 400)]
    [InlineData("PUT /v2/account", "null", 400)]
    [InlineData("POST /v2/account/link/device", """{"id":""}""", 400)]
    [InlineData("POST /v2/storage", """{"object_ids":[null]}""", 400)]
    [InlineData("POST /v2/leaderboard/race", """{"score":"many"}""", 400)]
    [InlineData("POST /v2/leaderboard/race", """{"score":"1","operator":"SET"}""", 400)]
    [InlineData("GET /v2/leaderboard/race/owner/me?limit=-1", "", 400)]
    [InlineData("GET /api/app/v1/offers/generate?version=x", "", 400)]
    [InlineData("PUT /api/app/v1/mails/read", "{}", 400)]
    [InlineData("DELETE /v2/account", "", 404)]
    public async Task BadInputIsAnsweredWithAMessageAndACode(string route, string body, int status) =>
        Assert.Equal(status, await StatusAsync(route, Bearer(await Client.AuthenticateDeviceAsync("pc")), body));
}
