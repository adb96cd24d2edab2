using Korvane;
using KorvaneExtensions.WebSockets;
using Newtonsoft.Json.Linq;
using Orbeline.Services.Exceptions;
using ApiResponseException = Korvane.ApiResponseException;

namespace Orbeline.Client.Tests;

/// <summary>What a server that misbehaves, or anything between it and the game, gets through to the caller.</summary>
public sealed class HostileAnswerTests : ClientTest
{
    private const string Elsewhere = "/taken";

    public static TheoryData<int, string> Redirects => new()
    {
        { 301, "write" }, { 302, "write" }, { 303, "write" }, { 307, "write" }, { 308, "write" },
        { 302, "sign-in" }, { 303, "sign-in" }, { 307, "sign-in" },
        { 301, "account" }, { 303, "account" }, { 308, "account" },
    };

    /// <summary>Each list the server answers with, by the call that reads it, with one record and one null in it.</summary>
    public static TheoryData<string, string> ListsWithANull => new()
    {
        { "letters", "[null,{}]" },
        { "offers", "[{},null]" },
        { "leaderboards", "{'leaderboards':[null,{'name':'n'}]}" },
        { "groups", "{'groups':[{},null]}" },
        { "user groups", "{'user_groups':[null,{'group':{}}]}" },
        { "group users", "{'group_users':[{'user':{}},null]}" },
        { "trades", "{'trades':[null,{}]}" },
        { "levels", "{'levels':[{},null]}" },
    };

    [Theory]
    [MemberData(nameof(Redirects))]
    public async Task ARedirectIsAFailureAndTakesNothingElsewhere(int status, string call)
    {
        using var elsewhere = new RecordingServer();
        Server.Answer("", status, header: $"Location: http://127.0.0.1:{elsewhere.Port}{Elsewhere}");
        Client.GlobalRetryConfiguration = Retries(0);

        var failure = await Record.ExceptionAsync(() => call switch
        {
            "write" => Client.WriteStorageObjectsAsync(Player, [new WriteStorageObject { Collection = "c", Key = "k", Value = "1" }]),
            "sign-in" => Client.AuthenticateDeviceAsync(DeviceId, retryConfiguration: Retries(1)),
            _ => Client.GetAccountAsync(Player),
        });

        Assert.NotNull(failure);
        Assert.Empty(elsewhere.Requests);
        Assert.Single(Server.Requests);
        if (call == "write")
        {
            Assert.Equal(status, Assert.IsType<ApiResponseException>(failure).StatusCode);
        }
    }

    [Theory]
    [MemberData(nameof(ListsWithANull))]
    public async Task ANullEntryInAListIsPassedOverAndTheRestKept(string list, string answer)
    {
        Server.Answer(Json(answer));

        int count = list switch
        {
            "letters" => (await Client.FetchLettersAsync(Player)).Letters.Count,
            "offers" => (await Client.FetchOffersAsync(Player)).Offers.Count,
            "leaderboards" => (await Client.ListLeaderboardsAsync(Player)).Count,
            "groups" => (await Client.ListGroupsExAsync(Player)).Groups.Count,
            "user groups" => (await Client.ListUserGroupsExAsync(Player, "u")).UserGroups.Count,
            "group users" => (await Client.ListGroupUsersExAsync(Player, "g", false, null, 0)).GroupUsers.Count(),
            "trades" => (await Client.GetResourceTradesConfigAsync(Player))!.Trades.Count,
            _ => (await Client.GetGroupLevelConfigAsync(Player))!.LevelRequirements.Count,
        };

        Assert.Equal(1, count);
        Assert.Single(Log.Lines, line => line.Contains("Passed over 1 null entries"));
    }

    [Fact]
    public async Task OnlyARequestThatReadsOrDeletesIsTriedAgain()
    {
        Server.Answer("busy", 503);

        var claim = await Assert.ThrowsAsync<RetryExceededException>(() => Client.ClaimLetterAsync(Player, "a", Retries(3)));
        var write = await Assert.ThrowsAsync<RetryExceededException>(
            () => Client.WriteStorageObjectsAsync(Player, [], Retries(3)));
        Assert.Equal((1, 1, 2), (claim.Errors.Count, write.Errors.Count, Server.Requests.Count));

        await Assert.ThrowsAsync<RetryExceededException>(() => Client.DeleteLetterAsync(Player, "a", Retries(3)));
        Assert.Equal(5, Server.Requests.Count);
    }

    [Fact]
    public void AChatMessageIsReadOnceAsJsonAndAnswersNoneForAnotherType()
    {
        var rating = new ChatMessage(new ApiChannelMessage { Content = """{"rating":120}""" });
        Assert.Null(rating.GetDeserializedMessage<string>());
        Assert.Equal(120, rating.GetDeserializedMessage<JObject>()!["rating"]!.Value<int>());
        Assert.Same(rating.GetDeserializedMessage<JObject>(), rating.GetDeserializedMessage<JObject>());
        Assert.Null(rating.GetDeserializedMessage<GroupRatingUpdate>());

        var text = new ChatMessage(new ApiChannelMessage { Content = "\"hi\"" });
        Assert.Equal("hi", text.GetDeserializedMessage<string>());

        var nothing = new ChatMessage(new ApiChannelMessage { Content = "null" });
        Assert.Null(nothing.GetDeserializedMessage<string>());
        nothing.Content = "{}";
        Assert.Null(nothing.GetDeserializedMessage<JObject>());
    }

    [Fact]
    public async Task AJsonNullPayloadIsNoneForAValueTypeAndATextConfigurationIsReadAsJson()
    {
        Server.Answer("""[{"loot":null,"customData":7}]""");
        Server.Answer("\"a text\"");
        var offer = Assert.Single((await Client.FetchOffersAsync(Player)).Offers);
        Assert.Equal(0, offer.GetDeserializedLoot<int>());
        Assert.Null(offer.GetDeserializedLoot<int?>());
        Assert.Equal(7, offer.GetDeserializedCustomData<int>());

        Assert.Equal("a text", await Client.GetCustomGameConfigAsync<string>("c"));
    }

    [Theory]
    [InlineData("{'code':5,'message':'m'}", 5)]
    [InlineData("{'code':4294967301,'message':'m'}", -1)]
    [InlineData("{'code':-4294967301,'message':'m'}", -1)]
    public async Task AnErrorCodePast32BitsIsNoCode(string body, int code)
    {
        Server.Answer(Json(body), 404);
        var error = await Assert.ThrowsAsync<ApiResponseException>(() => Client.GetAccountAsync(Player, Retries(0)));
        Assert.Equal((404, code), (error.StatusCode, error.GrpcStatusCode));
    }
}
