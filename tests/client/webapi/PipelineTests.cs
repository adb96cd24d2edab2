/*
 * Checks the path of a web call from set-up through cancellation, retries and parsing to what
 * reaches the log. Tests queue answers on Server, make calls through Client, Executor or the
 * service entry, then read Server.Requests, Clock.Waits and Log.Lines. Answers are served in the
 * order queued and the last one goes on serving later requests, so one answer can feed several
 * tries. PumpedContext gives one test a single-threaded loop, to see where a call continues.
 */
using System.Collections.Concurrent;
using Korvane;
using Newtonsoft.Json;
using Orbeline.Services;
using Orbeline.Services.Exceptions;
using Orbeline.Services.Requests.Http;

namespace Orbeline.Client.Tests;

public sealed class PipelineTests : ClientTest
{
    /// <summary>
    /// The é takes two bytes in UTF-8, so the body is 12 characters but 13 bytes, and a wrong
    /// decoding would show in the parsed version.
    /// </summary>
    private const string Version = """{"go":"1.é"}""";

    [Fact]
    public async Task TheEntryIsInitialisedOnceAndOnlyWithAnAppKey()
    {
        var services = new OrbelineServices();
        // A refused Initialize leaves the instance uninitialised, which is why the request after
        // it fails with InvalidOperationException.
        Assert.Throws<ArgumentNullException>("AppKey", () => services.Initialize(new()));
        await Assert.ThrowsAsync<InvalidOperationException>(() => services.ExecuteRequestAsync(new GetServerInfoRequest()));

        services.Initialize(new() { AppKey = "A", Idfa = Guid.Empty.ToString(), Logger = Log, Host = new("9", "d", Clock) });
        // The first successful Initialize wins: neither this second call nor ChangeAppKey moves
        // the key away from "A".
        services.Initialize(new() { AppKey = "B", Logger = Log });
        services.ChangeAppKey("C");

        var app = OrbelineAppInfo.Instance;
        Assert.Equal(("A", "9", "d", null, 0), (app.AppKey, app.AppVersion, app.DeviceId, app.Idfa, app.GetLevel()));
        Assert.Empty(Log.Lines);

        // A fresh instance is needed here, because one that is already initialised keeps its first
        // settings.
        new OrbelineServices().Initialize(new() { AppKey = "A", Idfa = "", Logger = Log });
        Assert.Equal(["Idfa not specified."], Log.Lines);
    }

    [Fact]
    public async Task TheCallersTokenReplacesOneSetBefore()
    {
        Server.Answer(Version);
        var request = new GetServerInfoRequest();
        request.SetServerInfo("http", "127.0.0.1", Server.Port, ServerKey);
        // This token is already cancelled. The call succeeds only because ExecuteRequestAsync,
        // called without a token, puts its own default in place of it.
        request.SetCancellationToken(new CancellationToken(true));

        Assert.Equal("1.é", (await OrbelineServices.Instance.ExecuteRequestAsync(request)).Result!.GoVersion);
    }

    [Fact]
    public async Task AnErrorStatusWinsOverABodyThatIsNotJson()
    {
        Server.Answer("not here", 404);
        var error = await Assert.ThrowsAsync<Korvane.ApiResponseException>(() => Client.GetServerInfoAsync(null));

        // The body carries no gRPC code, so -1 stands in, and the raw text becomes the message.
        // The received body is logged before the error, hence the second last and last lines.
        Assert.Equal((404, "not here", -1), (error.StatusCode, error.Message, error.GrpcStatusCode));
        Assert.Equal("Orbeline.Services.Middleware.ResponseParseMiddleware: RECEIVED MESSAGE: not here", Log.Lines[^2]);
        Assert.Equal($"Code 404: Reason{Environment.NewLine}Content: not here", Log.Lines[^1]);
    }

    /// <summary>
    /// The count includes the first try: 0 and 1 both give one request and no wait, while 4 gives
    /// one request and three retries, with waits that double from 500 to 2000.
    /// </summary>
    [Theory]
    [InlineData(0, new double[0])]
    [InlineData(1, new double[0])]
    [InlineData(4, new double[] { 500, 1000, 2000 })]
    public async Task MaxAttemptsCountsEveryTry(int maxAttempts, double[] waits)
    {
        List<int> heard = [];
        Server.Answer("bad", 400);
        var policy = Retries(maxAttempts, (number, _) => heard.Add(number));
        var error = await Assert.ThrowsAsync<RetryExceededException>(() => Client.GetServerInfoAsync(null, policy));

        Assert.Equal(waits, Clock.Waits);
        // The listener hears the number of each retry, counted from 1. With no waits the expected
        // range is empty, so it must not be called at all.
        Assert.Equal(Enumerable.Range(1, waits.Length), heard);
        Assert.Equal((waits.Length + 1, waits.Length + 1), (Server.Requests.Count, error.Errors.Count));

        var attempts = Enumerable.Repeat($"Code 400: Reason{Environment.NewLine}Content: bad", waits.Length + 1);
        Assert.Equal(
            $"Orbeline.Services.Middleware.RetryMiddleware: Exceeded max retry attempts. Errors: {string.Join(", ", attempts)}",
            Log.Lines.Single(line => line.Contains("Errors: ")));
    }

    [Fact]
    public async Task ARetryMendsAnyKindOfFailureAndPackedAnswersAreUnpacked()
    {
        // The first call uses up four answers: an error status, a body that is not JSON, one cut
        // five bytes short, then the gzip one that succeeds. The deflate answer is left for the
        // second call, which makes five requests.
        Server.Answer("busy", 503);
        Server.Answer("<html>");
        Server.Answer(Version, missingBytes: 5);
        Server.AnswerPacked(Version, "gzip");
        Server.AnswerPacked(Version, "deflate");

        Assert.Equal("1.é", (await Client.GetServerInfoAsync(null, Retries(9))).GoVersion);
        Assert.Equal("1.é", (await Client.GetServerInfoAsync(null)).GoVersion);
        Assert.Equal(5, Server.Requests.Count);
    }

    [Fact]
    public async Task CancellationFailsEachAttempt()
    {
        var cancelled = new CancellationToken(true);
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => Client.GetServerInfoAsync(null, null, cancelled));
        var error = await Assert.ThrowsAsync<RetryExceededException>(
            () => Client.GetServerInfoAsync(null, Retries(2), cancelled));

        // Without a policy the cancellation comes out as itself; with one, both attempts are used
        // up and each leaves its own error. No request reaches the server either way.
        Assert.Equal(2, error.Errors.Count(attempt => attempt is OperationCanceledException));
        Assert.Empty(Server.Requests);
    }

    /// <summary>
    /// A positive missingBytes cuts the connection's body short and gives a transport error, even
    /// though the rows with 0 can hold equally unfinished JSON, which fails in the parser instead.
    /// Text after a complete object is refused too.
    /// </summary>
    [Theory]
    [InlineData("""{"leaderboards":[{"id":"a""", 0, typeof(JsonException))]
    [InlineData("""{"leaderboards":[]""", 0, typeof(JsonException))]
    [InlineData("""{"leaderboards":[]}""", 3, typeof(HttpRequestException))]
    [InlineData("""{"leaderboards":[]} and more""", 0, typeof(JsonException))]
    [InlineData("[]", 0, typeof(JsonException))]
    [InlineData("<html>", 0, typeof(JsonException))]
    [InlineData("", 0, typeof(ArgumentNullException))]
    public async Task ABrokenAnswerFailsThatCallAlone(string body, int missingBytes, Type expected)
    {
        Server.Answer(body, missingBytes: missingBytes);
        Server.Answer("""{"leaderboards":[]}""");

        // IsAssignableFrom also accepts subclasses, so JsonException covers both reader and
        // serializer errors. The second call then shows that the client still works.
        Assert.IsAssignableFrom(expected, await Record.ExceptionAsync(() => Client.ListLeaderboardsAsync(Player)));
        Assert.Empty(await Client.ListLeaderboardsAsync(Player));
    }

    [Fact]
    public async Task NoCredentialReachesTheLog()
    {
        // Nine calls follow but only six answers are queued; the last, an empty object, serves the
        // final four.
        Server.Answer(Tokens(AuthToken, RefreshToken));
        Server.Answer(Tokens(AuthToken, RefreshToken));
        Server.Answer("linked-secret");
        Server.Answer(Json($"{{'devices':[{{'id':'{DeviceId}'}}]}}"));
        Server.Answer("[]");
        Server.Answer("{}");

        await Client.AuthenticateDeviceAsync(DeviceId);
        await Client.SessionRefreshAsync(Player);
        Assert.Equal("linked-secret", await Client.ForceLinkAsync(Player, "google", "provider-secret"));
        await Client.GetAccountExAsync(Player);
        await Client.FetchOffersAsync(Player);
        await Client.WriteStorageObjectsAsync(Player, []);
        await Client.LinkGoogleAsync(Player, "code-secret");
        await Client.UnlinkDeviceAsync(Player, DeviceId);
        await Executor.SessionLogoutAsync(Client, AuthToken, RefreshToken, null, default);

        var log = string.Join('\n', Log.Lines);
        Assert.All(["secret", AuthToken, RefreshToken, "Basic"], secret => Assert.DoesNotContain(secret, log));
        // These lines must be present, otherwise an empty log would pass the checks above. They
        // also fix what stays readable: the app key and build version, but not the device id.
        Assert.Contains("/v2/storage?device_id=***&app_key=K&build_version=1.2", log);
        Assert.Contains("""{"objects":[]}""", log);
        Assert.Contains("Headers: [Authorization, ***], [X-Serverkey, ***], [X-Appkey, K], [X-SDK-Version, 1.1.25]", log);
    }

    [Fact]
    public async Task ASignInNameStaysOutOfTheLog()
    {
        Server.Answer(Tokens(AuthToken, RefreshToken));

        await Client.AuthenticateCustomAsync("custom-secret", "Mock-name-secret", create: false);

        var log = string.Join('\n', Log.Lines);
        Assert.DoesNotContain("secret", log);
        // The user name travels in the query string, so it has to be masked in the logged address
        // as well as in bodies and headers.
        Assert.Contains("/v2/account/authenticate/custom?create=false&username=***", log);
    }

    [Fact]
    public void ACallContinuesOnTheContextThatStartedIt()
    {
        Server.Answer("busy", 503);
        Server.Answer("busy", 503);
        Server.Answer(Version);
        var context = new PumpedContext();
        List<SynchronizationContext?> seen = [];

        // Two busy answers cause two retries, and the listener notes the context each time. Both
        // must be the pumped one, although the waiting and the network finish elsewhere.
        context.Run(() => Client.GetServerInfoAsync(null, Retries(3, (_, _) => seen.Add(SynchronizationContext.Current))));

        Assert.Equal([context, context], seen);
    }

    private sealed class PumpedContext : SynchronizationContext
    {
        /// <summary>
        /// Posts can come from other threads while Run waits, so the queue has to block and be
        /// thread-safe.
        /// </summary>
        private readonly BlockingCollection<Action> _posted = [];

        public override void Post(SendOrPostCallback callback, object? state) => _posted.Add(() => callback(state));

        public void Run(Func<Task> start)
        {
            var previous = Current;
            SetSynchronizationContext(this);
            // The default scheduler runs this on the thread pool, not through the queue.
            // Completing the queue ends the loop below once it is drained; a post after that would
            // throw.
            start().ContinueWith(_ => _posted.CompleteAdding(), TaskScheduler.Default);
            foreach (var action in _posted.GetConsumingEnumerable())
            {
                action();
            }

            // The thread goes back to the test runner, which must find its own context on it.
            SetSynchronizationContext(previous);
        }
    }
}
