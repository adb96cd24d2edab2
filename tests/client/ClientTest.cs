/*
 * Gives client tests a common setting: a fresh RecordingServer, client and session for each test,
 * and one log and one clock shared by them all. The constructor points the process-wide services
 * at that log and clock, then empties both, so a test reads only its own lines and waits. Time
 * stands at Now, and the helpers below make tokens, reply texts and retry policies to match.
 */
using System.Buffers.Text;
using System.Text;
using Korvane;
using KorvaneExtensions;
using Orbeline.Services;
using Orbeline.Services.Requests.Http;
using Orbeline.Services.Responses.Http;
using Session = Korvane.Session;

// The web API is one instance for the process, and so are its logger and its clock.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Orbeline.Client.Tests;

/// <summary>A client signed in to a recording server, with a log and a clock that the test can read.</summary>
public abstract class ClientTest : IDisposable
{
    /// <summary>
    /// In Unix seconds, as InstantClock reads it and as the exp claim of a token counts it.
    /// </summary>
    protected const long Now = 1_000_000;
    protected const string DeviceId = "device-secret";
    protected const string ServerKey = "server-secret";

    /// <summary>
    /// Good for an hour after the frozen clock, with exp at 1,003,600, so it does not run out
    /// however long a test takes. A test that needs an expired token can pass Token a time before
    /// Now.
    /// </summary>
    protected static readonly string AuthToken = Token(Now + 3600);
    protected static readonly string RefreshToken = Token(Now + 86400);

    protected ClientTest()
    {
        // These are singletons that outlive a test, so they are set again for each one and do not
        // carry over what the last test changed.
        var services = OrbelineServices.Instance;
        services.Initialize(new OrbelineServicesConfig { AppKey = "K", Logger = Log, Host = new("1.2", DeviceId, Clock) });

        // A test that initialises an entry of its own overwrites these.
        OrbelineAppInfo.Instance.SetAppInfo("K", "1.2", DeviceId, null, () => 7, null, Log);
        OrbelineAppInfo.Instance.Clock = Clock;
        OrbInject.MethodExecutor = Executor;

        // Both are static and still hold the previous test's records. Clearing comes after the
        // set-up above, so lines logged by that are dropped too.
        Log.Lines.Clear();
        Clock.Waits.Clear();
        // The server is made by a property initialiser, which runs before this constructor, so it
        // is already listening and its port is known.
        Client = new Korvane.Client("http", "127.0.0.1", Server.Port, ServerKey, WebRequestAdapter.Instance) { Logger = Log };
        Player = new Session(AuthToken, RefreshToken, created: false);
    }

    protected static RecordingLog Log { get; } = new();
    protected static InstantClock Clock { get; } = new();
    protected static KorvaneMethodExecutor Executor => KorvaneMethodExecutor.Instance;

    protected RecordingServer Server { get; } = new();
    protected Korvane.Client Client { get; }
    protected Session Player { get; }
    protected Services.Session WebSession => Player.ToOrbSession();

    public void Dispose() => Server.Dispose();

    /// <summary>Lets JSON be written with single quotes.</summary>
    protected static string Json(string text) => text.Replace('\'', '"');

    protected static string Token(long expiry, string name = "ann") =>
        TokenOf($"{{'exp':{expiry},'uid':'me','usn':'{name}','vrs':{{'a':'1','b':2}}}}");

    /// <summary>
    /// Only the middle part is real. The "h" and "s" merely fill the places of header and
    /// signature, so such a token serves code that reads claims without verifying them.
    /// </summary>
    protected static string TokenOf(string claims) => $"h.{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(Json(claims)))}.s";

    protected static string Tokens(string token, string refreshToken) =>
        Json($"{{'created':true,'token':'{token}','refresh_token':'{refreshToken}'}}");

    /// <summary>A policy without jitter, whose waits are the bare back-offs.</summary>
    protected static RetryConfiguration Retries(int maxAttempts, RetryListener? listener = null) =>
        new(500, maxAttempts, listener, (_, backoff, _) => backoff);

    protected Task<T> Send<T>(HttpRequestBase<T> request)
        where T : HttpResponseBase, new() =>
        Client.SendAsync(request, Player, null, default);

    /// <summary>
    /// Implements both logger interfaces, so what the services and the client write ends up in one
    /// list, in the order it came.
    /// </summary>
    protected sealed class RecordingLog : Services.Logging.ILogger, ILogger
    {
        public List<string> Lines { get; } = [];

        public void LogDebug(string text) => Lines.Add(text);

        public void LogInfo(string text) => Lines.Add(text);

        public void LogWarning(string text) => Lines.Add(text);

        public void LogError(string text) => Lines.Add(text);

        /// <summary>
        /// Keeps the message alone; the exception's type and stack are not recorded.
        /// </summary>
        public void LogException(Exception error) => Lines.Add(error.Message);

        public void WarnFormat(string format, params object[] args) => Lines.Add(string.Format(format, args));
    }

    /// <summary>Stands still, and ends every wait at once after noting its milliseconds.</summary>
    protected sealed class InstantClock : TimeProvider
    {
        public List<double> Waits { get; } = [];

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeSeconds(Now);

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            // The wait asked for is noted, then the real timer is started with no delay: a
            // back-off of 500 ms is listed as 500 and comes due at once. The same holds for a
            // timeout set through this clock, which would also fire straight away.
            Waits.Add(dueTime.TotalMilliseconds);
            return base.CreateTimer(callback, state, TimeSpan.Zero, period);
        }
    }
}
