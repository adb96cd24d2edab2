using Korvane;
using Newtonsoft.Json;
using Orbeline.Services;
using Orbeline.Services.Common;
using Orbeline.Services.Model;
using Orbeline.Services.Requests.Http;

namespace Orbeline.Client.Tests;

public sealed class AnswerTests : ClientTest
{
    [Theory]
    [InlineData("{'version':1.5}")]
    [InlineData("{'version':'1x'}")]
    [InlineData("{'version':2147483648}")]
    [InlineData("{'version':null}")]
    [InlineData("{'priority':''}")]
    [InlineData("{'id':{}}")]
    [InlineData("{'start':-1}")]
    [InlineData("{'start':1.5}")]
    [InlineData("{'version':'+5'}")]
    [InlineData("{'productId':5}")]
    [InlineData("{'extra':false}")]
    public void AnOfferWithAValueOfTheWrongFormIsNotRead(string json) =>
        Assert.ThrowsAny<JsonException>(() => WireJson.Read<Offer>(Json(json)));

    [Theory]
    [InlineData("{'code':1.5}")]
    [InlineData("{'read':null}")]
    [InlineData("{'read':1}")]
    [InlineData("{'claimed':'true'}")]
    [InlineData("{'title':3}")]
    [InlineData("{'expired_at':null}")]
    [InlineData("{'expired_at':'1 May 2026'}")]
    public void ALetterWithAValueOfTheWrongFormIsNotRead(string json) =>
        Assert.ThrowsAny<JsonException>(() => WireJson.Read<MailLetter>(Json(json)));

    [Theory]
    [InlineData("'soon'")]
    [InlineData("12")]
    [InlineData("{'name':'inner'}")]
    [InlineData("[[1],{'id':'inner'}]")]
    public void ALenientDatePassesOverWhateverIsNoDate(string value)
    {
        var board = WireJson.Read<Leaderboard>(Json($"{{'name':'n','start_time':{value},'id':'i','end_time':'2026-05-01'}}"))!;
        Assert.Equal(("n", "i", null, new DateTime(2026, 5, 1)), (board.Name, board.Id, board.StartTime, board.EndTime));
    }

    [Theory]
    [InlineData("{'money_spent':'1.5'}")]
    [InlineData("{'money_spent':null}")]
    [InlineData("{'avg_purchase_time':true}")]
    public void PurchaseDataWithAValueOfTheWrongFormIsNotRead(string json) =>
        Assert.ThrowsAny<JsonException>(() => WireJson.Read<UserPurchaseData>(Json(json)));

    [Fact]
    public void PurchaseAmountsAreAnyNumber()
    {
        var data = WireJson.Read<UserPurchaseData>("""{"money_spent":2,"max_purchase_value":1.5}""")!;
        Assert.Equal((2f, 1.5f), (data.MoneySpent, data.MaxValue));
    }

    [Theory]
    [InlineData("Z")]
    [InlineData("+03:00")]
    [InlineData("-03:00")]
    public void TheZeroDateIsNoPurchase(string zone) =>
        Assert.Null(WireJson.Read<UserPurchaseData>(Json($"{{'last_purchase_time':'0001-01-01T00:00:00{zone}'}}"))!.LastTime);

    [Fact]
    public async Task HashesAreOfTheLettersWrittenAnewInUtc()
    {
        Server.Answer("""
            [{"read":true, "CODE":"5", "metadata":null, "unknown":1, "id":"a",
              "expired_at":"2026-01-02T00:00:00+03:00", "attachment":{"at":"2026-01-01T00:00:00+03:00"}}, null]
            """);
        var mail = await Send(new GetMailRequest(WebSession, [1]));

        var letter = Json(
            "{'Hash':null,'id':'a','title':null,'description':null,'code':5,'attachment':{'at':'2026-01-01T00:00:00+03:00'},"
            + "'expired_at':'2026-01-01T21:00:00Z','created_at':'0001-01-01T00:00:00','read':true,'claimed':false}");
        Assert.Equal(OrbUtil.CalculateHash($"[{letter},null]"), mail.Hash);
        Assert.Equal("de5483a5ae0d438e83577b48e45f70bd", mail.Letters![0].Hash);
    }

    [Theory]
    [InlineData("[]", "[]")]
    [InlineData("null", "null")]
    [InlineData("", "null")]
    public async Task AListWithNoItemsHashesAsWhatItHolds(string body, string hashed)
    {
        Server.Answer(body);
        var mail = await Send(new GetMailRequest(WebSession, [1]));
        var offers = await Send(new GenerateOffersRequest(WebSession, [1], "d", null));

        Assert.Equal([OrbUtil.CalculateHash(hashed)], new[] { mail.Hash, offers.Hash }.Distinct());
    }

    [Fact]
    public void AnOffersDurationIsFixedWhenFirstRead()
    {
        var offer = WireJson.Read<Offer>("""{"duration":90}""")!;
        Assert.Equal(90, offer.Duration.TotalSeconds);
        offer.DurationSeconds = 30;
        Assert.Equal(90, offer.Duration.TotalSeconds);
    }

    [Fact]
    public async Task UsersAreFoundUnderALowerCaseNameAndRatingsReadFromDigits()
    {
        Server.Answer("""{"users":[{"id":"a","rating":"5"},{"id":"b","rating":5}]}""");
        Server.Answer("""{"users":[{"id":"a","online":null}]}""");

        var users = (await Client.GetUsersAsync(Player, ["a", "b"]))!.Users;
        Assert.Equal([("a", 5L), ("b", 5L)], users.Select(user => (user.Id, user.Rating)));
        await Assert.ThrowsAnyAsync<JsonException>(() => Client.GetUsersAsync(Player, ["a"]));
    }

    [Fact]
    public async Task OffersReadUnixDatesAndKeepTheirPayloadOnceRead()
    {
        Server.Answer("""[{"uniqueId":"p","start":"86400","expireAt":null,"duration":90,"extra":"","loot":[1,2]}]""");
        var offer = Assert.Single((await Client.FetchOffersAsync(Player)).Offers);

        Assert.Equal(("p", new DateTime(1970, 1, 2), null), (offer.PublicationId, offer.StartAt, offer.ExpireAt));
        Assert.Equal((90, ""), (offer.Duration.TotalSeconds, offer.TrackingPayload));
        Assert.True(((IHashable)offer).HasHash());
        Assert.ThrowsAny<JsonException>(() => offer.GetDeserializedLoot<ResourceConfig>());
        Assert.Equal([1, 2], offer.GetDeserializedLoot<int[]>()!);
        Assert.Same(offer.GetDeserializedLoot<int[]>(), offer.GetDeserializedLoot<int[]>());
        Assert.Throws<InvalidCastException>(() => offer.GetDeserializedLoot<string>());
        Assert.Null(offer.GetDeserializedCustomData<int[]>());
    }

    [Fact]
    public async Task ALettersTrackingPayloadIsItsExtraData()
    {
        Server.Answer("""[{"extra":{"uid":"u","mail_id":"t"}},{}]""");
        var letters = (await Client.FetchLettersAsync(Player)).Letters;
        Assert.Equal(["""{"mail_id":"t","uid":"u","name":null,"id":null}""", ""], letters.Select(each => each.TrackingPayload));
    }

    [Fact]
    public async Task LeaderboardsKeepTheirLeagueRules()
    {
        Server.Answer("""
            {"leaderboards":[{"name":"n","type":6,"reset":{"Schedule":"0 0 * * 1"},"settings":[
              {"Divisions":{"Number":2,"PlayersNumber":50},"RewardTopN":3,"PlaceRewards":[{"Place":2},{"Place":1}]}]}, {}]}
            """);
        var boards = await Client.ListLeaderboardsAsync(Player);

        var league = Assert.Single(boards[0].Leagues!);
        Assert.Equal((LeaderboardType.PromotionV2, "0 0 * * 1"), (boards[0].Type, boards[0].ResetSettings!.Schedule));
        Assert.Equal((2, 50, 3), (league.Divisions.Number, league.Divisions.PlayersNumber, league.RewardTop));
        Assert.Equal([2L, 1L], league.PlaceRewards!.Select(reward => reward.Place));
        Assert.All<object?>([league.ScoreRewards, boards[1].ResetSettings, boards[1].Leagues], Assert.Null);
    }

    [Theory]
    [InlineData("null", "")]
    [InlineData("[{'userId':'a','metadata':{}},{'userId':'b'},null,{'userId':'c','metadata':{}}]", "ac")]
    public async Task AGroupsResourceRequestsAreThoseWithDetails(string answer, string users)
    {
        Server.Answer(Json(answer));
        var requests = (await Client.GetGroupResourceRequestsAsync(Player, "g")).RequestList;
        Assert.Equal(users, string.Concat(requests.Select(request => request.UserId)));
    }

    [Fact]
    public async Task ResourceRequestsMakeDoWithSparseAnswers()
    {
        Server.Answer("""{"userId":"a","itemsReturned":2,"resources":{"life":{"maxCount":5}}}""");

        Assert.Null(await Client.SendRequestedResourceAsync(Player, "c", "i", 0, "u"));
        Assert.Null(await Client.CloseResourceRequestAsync(Player));
        Assert.Equal(["POST /api/K/v1/lives/remove", "GET /api/K/v1/lives"], Server.Requests.Select(request => request.Line));
        Assert.True(((ResourceRequestData)await Client.CreateResourceRequestAsync(Player, "c", "i")).IsEmpty());
        Assert.Equal(3, (await Client.SendRequestedResourceAsync(Player, "c", "i", 5, "u"))!.Amount);
        Assert.Equal(5, (await Client.GetResourceRequestConfigAsync())!.Resources!["life"].MaxCount);
    }

    [Fact]
    public async Task GroupsMakeDoWithSparseAnswers()
    {
        Server.Answer("""{"groups":null}""");
        Server.Answer("""{"b":"full"}""");
        Server.Answer("""{"b":"full"}""");
        Server.Answer("null");

        Assert.Empty((await Client.ListGroupsExAsync(Player)).Groups);
        await Client.AddGroupUserExclusivelyAsync(Player, "g", "a");
        Assert.Equal("full", (await Record.ExceptionAsync(() => Client.AddGroupUserExclusivelyAsync(Player, "g", "b"))).Message);
        Assert.False((await Client.AddGroupUsersExclusivelyAsync(Player, "g", ["a"])).IsUserAdded("a"));
        Assert.Null(await Client.UpdateGroupExAsync(Player, "g", "n"));
        Assert.Null(await Client.GetCustomGameConfigJsonAsync("x"));
        await Assert.ThrowsAsync<ArgumentNullException>(() => Client.CreateGroupExAsync(Player, "n"));
    }
}
