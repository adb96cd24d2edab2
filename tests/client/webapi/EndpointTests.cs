using Korvane;
using Orbeline.Services.Attributes;
using Orbeline.Services.Requests.Http;

namespace Orbeline.Client.Tests;

public sealed partial class EndpointTests : ClientTest
{
    private const string Hostile = @"../%2e\?#";
    private const string Escaped = "..%2F%252e%5C%3F%23";
    private const string Basic = "Basic c2VydmVyLXNlY3JldDo=";
    private const string None = "";

    private static StorageObjectId Stored => new() { Collection = "c", Key = "k", Version = "v", UserId = "u" };

    [Fact]
    public async Task EveryEndpointPutsItsOwnBytesOnTheWire()
    {
        // A refusal ends each call alike, so no row needs an answer of its own.
        Server.Answer("no", 418);
        await Assert.AllAsync(Table, async endpoint =>
        {
            Server.Requests.Clear();
            await Assert.ThrowsAsync<ApiResponseException>(endpoint.Call);

            var sent = Assert.Single(Server.Requests);
            var authorization = endpoint.Authorization ?? $"Bearer {AuthToken}";
            string[] headers =
            [
                "Accept: application/json",
                "Accept-Encoding: gzip, deflate",
                .. authorization == None ? [] : new[] { $"Authorization: {authorization}" },
                $"X-Serverkey: {ServerKey}",
                "X-Appkey: K",
                "X-SDK-Version: 1.1.25",
            ];
            Assert.Equal(endpoint.Line, sent.Line);
            Assert.Equal(headers, sent.Headers);
            Assert.Equal(Json(endpoint.Body), sent.Body);
        });
    }

    [Fact]
    public void TheTableLeavesNoRequestOut()
    {
        var requests = typeof(Route).Assembly.GetTypes().Where(type => type.IsDefined(typeof(HttpMethodAttribute), false));
        Assert.Empty(requests.Except(Table.Select(endpoint => endpoint.Request)));
    }

    [Fact]
    public async Task AnIncompleteRequestNamesWhatIsMissingAndIsNeverSent()
    {
        (string Member, Func<Task> Call)[] cases =
        [
            ("ServerInfo", () => Services.OrbelineServices.Instance.ExecuteRequestAsync(new GetServerInfoRequest())),
            ("HttpMethod", () => Send(new RequestWithoutVerb())),
            ("AuthInfo", () => Send(new LinkRequest(WebSession, null!))),
            ("ServiceName", () => Client.ForceLinkAsync(Player, "", "", Retries(3))),
            ("ServiceID", () => Client.ForceLinkAsync(Player, "n", "")),
            ("Collection", () => Send(new GetStorageCollectionRequest(WebSession, "", ""))),
            ("LeaderboardName", () => Client.JoinLeaderboardAsync(Player, "")),
            ("Versions", () => Client.FetchOffersAsync(Player, null!)),
            ("IDs", () => Send(new ReadLettersRequest(WebSession, body: null))),
            ("Name", () => Client.CreateGroupExAsync(Player, "")),
            ("UserIds", () => Client.KickGroupUsersExAsync(Player, "g", null!)),
            ("ItemKey", () => Send(new FulfillResourceReqRequest(WebSession, "c", "", 0, "u"))),
            ("MessageId", () => Client.ClaimGiveawayAsync(Player, "g", "", "")),
            ("ID", () => Client.GetCustomGameConfigJsonAsync("")),
        ];
        foreach (var (member, call) in cases)
        {
            await Assert.ThrowsAsync<ArgumentNullException>(member, call);
        }

        var noAmount = new FulfillResourceReqRequest(WebSession, "c", "i", 0, "u");
        Assert.Equal("Amount", (await Assert.ThrowsAsync<ArgumentException>(() => Send(noAmount))).Message);
        await Assert.ThrowsAsync<FormatException>(() => Client.WriteGroupMetadataAsync(Player, "g", "[1]"));
        Assert.Empty(Server.Requests);
    }

    [Theory]
    [InlineData(".")]
    [InlineData("..")]
    public async Task ADotSegmentIsRefusedWithoutRetrying(string id)
    {
        await Assert.ThrowsAsync<ArgumentException>(() => Client.JoinLeaderboardAsync(Player, id, Retries(3)));
        await Assert.ThrowsAsync<ArgumentException>(() => Client.DeleteLeaderboardRecordAsync(Player, id));
        Assert.Empty(Server.Requests);
    }

    private static GroupFiltersModifier Slots() => new GroupFiltersModifier().SetFilter1(3);

    private static GroupFiltersQuery Search() =>
        new GroupFiltersQuery().SetFilter1(ComparisonOperation.Less, 2).SetFilter1(ComparisonOperation.Greater, 10);

    /// <param name="Authorization">Null for the player's bearer token.</param>
    private sealed record Endpoint(Type Request, Func<Task> Call, string Line, string Body = "", string? Authorization = null);

    private sealed class RequestWithoutVerb : HttpRequestBase
    {
        public override string RelativePath => "/v1/nothing";
    }
}
