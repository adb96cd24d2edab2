using Korvane;
using KorvaneExtensions;

namespace Orbeline.Client.Tests;

public sealed class SessionTests : ClientTest
{
    public static TheoryData<string, string> MalformedTokens => new()
    {
        { "no-payload", RefreshToken },
        { "h.!!!!.s", RefreshToken },
        { TokenOf("[1]"), RefreshToken },
        { TokenOf("{'exp':5,'usn':'eve'}"), RefreshToken },
        { Token(5, "eve"), TokenOf("{}") },
    };

    [Fact]
    public async Task ASignInBecomesASessionThatReadsItsToken()
    {
        Server.Answer(Tokens(Token(86400, "ÿÿÿ>>>"), RefreshToken));
        var session = (Session)await Client.AuthenticateDeviceAsync("d");

        Assert.Equal(("me", "ÿÿÿ>>>", true, Now), (session.UserId, session.Username, session.Created, session.CreateTime));
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" }, session.Vars);
        Assert.False(session.HasExpired(new DateTime(1970, 1, 2)));
        Assert.True(session.HasExpired(new DateTime(1970, 1, 2, 0, 0, 1)));
        Assert.Equal((true, false), (session.ToOrbSession().HasExpired(), session.ToOrbSession().HasRefreshExpired()));
    }

    [Theory]
    [MemberData(nameof(MalformedTokens))]
    public async Task AMalformedRefreshLeavesTheGoodTokens(string token, string refreshToken)
    {
        var web = WebSession;
        Server.Answer(Tokens(token, refreshToken));

        await Assert.ThrowsAnyAsync<Exception>(() => Client.SessionRefreshAsync(Player));
        Assert.ThrowsAny<Exception>(() => web.Refresh(token, refreshToken));

        Assert.Equivalent(new Session(AuthToken, RefreshToken, false), Player);
        Assert.Equivalent(WebSession, web);
    }

    [Theory]
    [InlineData(true, 69, 3700, "--session.token_expiry_sec")]
    [InlineData(true, 70, 3699, "--session.refresh_token_expiry_sec")]
    [InlineData(false, 69, 3699, null)]
    public async Task ARefreshWarnsOfShortLifetimes(bool created, int lifetime, int refreshLifetime, string? option)
    {
        var session = new Session(Token(Now + lifetime), Token(Now + refreshLifetime), created);
        Server.Answer(Tokens(AuthToken, RefreshToken));

        Assert.Same(session, await Client.SessionRefreshAsync(session));
        Assert.Equal(option, Log.Lines.SingleOrDefault(line => line.Contains("too short"))?.Split('\'')[1]);
    }

    [Theory]
    [InlineData(null, "ann")]
    [InlineData("ann", "ann")]
    [InlineData("bea", "refreshed")]
    public async Task OnlyANewUserNameRefreshesTheSession(string? username, string expected)
    {
        Server.Answer(Tokens(Token(Now + 3600, "refreshed"), RefreshToken));
        await Client.UpdateAccountAsync(Player, username);
        Assert.Equal(expected, Player.Username);
    }

    [Fact]
    public async Task TheRefreshHookWritesTheNewTokensBack()
    {
        var web = WebSession;
        Server.Answer(Tokens(Token(Now + 3600, "refreshed"), RefreshToken));
        await new KorvaneSessionRefreshProvider(Client).Refresh(web);
        Assert.Equal("refreshed", web.Username);
    }

    [Fact]
    public async Task ThePlayersOwnRecordsCarryTheSessionsName()
    {
        Server.Answer("""
            {"records":[{"owner_id":"me","username":"old","rank":"7","score":"120","metadata":{ "a": 1 }},{"username":"bo"}],
             "owner_records":[{"owner_id":"me","metadata":null}]}
            """);
        var list = await Client.ListLeaderboardRecordsAroundOwnerAsync(Player, "l", "me");

        Assert.Equal(
            [("ann", "7", "120", """{"a":1}"""), ("bo", "0", "0", null), ("ann", "0", "0", "null")],
            list.Records.Concat(list.OwnerRecords).Select(each => (each.Username, each.Rank, each.Score, each.Metadata)));
    }
}
