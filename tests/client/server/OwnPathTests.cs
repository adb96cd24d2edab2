using Korvane;

namespace Orbeline.Client.Tests;

public sealed class OwnPathTests : ClientTest
{
    [Theory]
    [InlineData(240, true, true)]
    [InlineData(360, true, false)]
    [InlineData(240, false, false)]
    public async Task ASessionNearItsEndIsRefreshedFirst(int secondsLeft, bool hasRefreshToken, bool refreshes)
    {
        var oldToken = Token(Now + secondsLeft);
        if (refreshes)
        {
            Server.Answer(Tokens(AuthToken, RefreshToken));
        }

        Server.Answer("""{"user":{"rating":"9","create_time":"2026-01-01T00:00:00Z"},"devices":[{"id":"d"}]}""");
        var account = await Client.GetAccountAsync(new Session(oldToken, hasRefreshToken ? RefreshToken : "", false));

        Assert.Equal("GET /v2/account", Server.Requests[^1].Line);
        Assert.Contains($"Authorization: Bearer {(refreshes ? AuthToken : oldToken)}", Server.Requests[^1].Headers);
        Assert.Contains("Content-Type: application/json", Server.Requests[^1].Headers);
        Assert.Equal((9, "2026-01-01T00:00:00Z"), (account.User!.Rating, account.User.CreateTime));
        Assert.Empty(Assert.Single(account.Devices).Vars);
    }

    [Fact]
    public async Task ALeaderboardIdIsOneSegment()
    {
        await Client.DeleteLeaderboardRecordAsync(Player, "a b/c");
        Assert.Equal("DELETE /v2/leaderboard/a%20b%2Fc", Assert.Single(Server.Requests).Line);
    }

    [Theory]
    [InlineData(503, 503)]
    [InlineData(404, -1)]
    public async Task MaxAttemptsCountsTheRetriesOfATransientFailure(int status, int reported)
    {
        Server.Answer("not json", status);
        Client.GlobalRetryConfiguration = Retries(2);
        var error = await Assert.ThrowsAsync<TaskCanceledException>(() => Client.GetAccountAsync(Player));

        Assert.Equal(("Exceeded max retry attempts.", 3), (error.Message, Server.Requests.Count));
        Assert.Equal([500, 1000], Clock.Waits);
        Assert.Equal(reported, Assert.IsType<ApiResponseException>(error.InnerException).StatusCode);
    }

    [Fact]
    public async Task AnUnreachableServerIsATransientFailure()
    {
        Server.Dispose();
        var error = await Assert.ThrowsAsync<TaskCanceledException>(() => Client.GetAccountAsync(Player, Retries(1)));
        Assert.Equal(-1, Assert.IsType<ApiResponseException>(error.InnerException).StatusCode);
    }

    [Fact]
    public async Task AClientErrorIsReportedFromItsBodyWithoutARetry()
    {
        Server.Answer("""{"message":"gone","code":5,"error":{"why":"old"}}""", 404);
        var error = await Assert.ThrowsAsync<ApiResponseException>(() => Client.DeleteLeaderboardRecordAsync(Player, "l"));

        Assert.Equal("ApiResponseException(StatusCode=404, Message='gone', GrpcStatusCode=5)", error.ToString());
        Assert.Equal("old", error.Data["why"]);
        Assert.Single(Server.Requests);
    }

    [Theory]
    [InlineData(400)]
    [InlineData(413)]
    [InlineData(429)]
    public async Task ARefusalIsNotRetriedEvenWhenCalledTransient(int status)
    {
        var call = new RetryInvoker(_ => true).InvokeWithRetry(
            () => Task.FromException(new ApiResponseException(status, "", -1)), new RetryHistory("k", Retries(3), null));

        await Assert.ThrowsAsync<ApiResponseException>(() => call);
        Assert.Empty(Clock.Waits);
    }

    [Fact]
    public void JitterFollowsTheKeyAndStaysWithinTheBackoff()
    {
        static Retry[] Draw(string key)
        {
            var history = new RetryHistory(key, new RetryConfiguration(500, 4), null);
            return [history.AddRetry(), history.AddRetry(), history.AddRetry()];
        }

        Assert.Equal(Draw("a"), Draw("a"));
        Assert.NotEqual(Draw("a"), Draw("b"));
        Assert.All(Draw("a"), retry => Assert.InRange(retry.JitterBackoff, 0, retry.ExponentialBackoff));
    }
}
