/*
 * Holds the connection to the game server and the sessions obtained over it. Initialize must come
 * first, since it creates the client that Server hands to every call. AuthenticateAsync then
 * stores a session for its identity, SetCurrentSession makes one of those the current session, and
 * LinkAuthenticationAsync attaches further identities to that session's player. Server calls run
 * through CloudCalls.Run, and sign-in and link failures come back as false with the reason in
 * LastFailure.
 */
using System.Globalization;
using CloudSDK;
using Korvane;

namespace Loomzy.Cloud;

/// <summary>
/// The one adapter over the game-server client: it signs identities in, links them, keeps a session per identity, and serves
/// the storage, leaderboard, offers, profile and mail clients of the SDK with the current session.
/// </summary>
public sealed partial class KorvaneClient
{
    private const int SignInRetryDelayMs = 10000;
    private const int GlobalRetryDelayMs = 3000;
    /// <summary>
    /// Set on the client itself. CloudCalls.Timeout bounds the same calls separately, also at ten
    /// seconds, so raising only this value would still leave them cancelled at ten.
    /// </summary>
    private const int TimeoutSeconds = 10;
    /// <summary>
    /// Sent with the Game Center sign-in, link and unlink calls; the other identities do not use
    /// it.
    /// </summary>
    private const string BundleId = "com.loomzy.game";
    /// <summary>
    /// MaskedName uses this both to recognise a test name and as the visible part of what it logs:
    /// "Mock123" becomes "Mock***".
    /// </summary>
    private const string MockNamePrefix = "Mock";
    /// <summary>
    /// The session from each identity's last successful sign-in, or null. A failed sign-in leaves
    /// the earlier entry in place.
    /// </summary>
    private readonly Dictionary<AuthMethod, ISession?> _authSessions = [];
    /// <summary>
    /// For each linked identity, the session it was linked under, which belongs to the current
    /// player and not to a sign-in of that identity. IsLinked asks only whether there is one.
    /// </summary>
    private readonly Dictionary<AuthMethod, ISession?> _linkedSessions = [];
    private Client? _client;

    /// <summary>The session every operation and link uses; none until <see cref="SetCurrentSession"/>.</summary>
    public ISession? CurrentSession { get; set; }

    /// <summary>What the last sign-in or link that failed was, and what the server answered it.</summary>
    public string? LastFailure { get; private set; }

    /// <summary>
    /// Read inside the lambdas given to CloudCalls.Run, so in the operations that catch everything,
    /// a call before Initialize ends as an ordinary failure.
    /// </summary>
    private Client Server => _client ?? throw new InvalidOperationException("The game-server client is not initialized.");

    /// <summary>
    /// May be called again, for instance for another server: the client is replaced and the
    /// sessions kept per identity are forgotten, but CurrentSession and LastFailure stay as they
    /// are.
    /// </summary>
    public void Initialize(KorvaneClientConfig config, ILogger? logger, string configName)
    {
        Log.Info($"Korvane Initialize: {configName}");
        _client = new Client(config.Scheme, config.Host, config.Port, config.ServerKey, WebRequestAdapter.Instance, autoRefreshSession: true)
        {
            Timeout = TimeoutSeconds,
            Logger = logger ?? new CloudSDK.Logging.Logger(),
            GlobalRetryConfiguration = new RetryConfiguration(
                GlobalRetryDelayMs, 1, (_, _) => Log.Info("Korvane Retry with global settings...")),
        };
        // Clears what an earlier Initialize left behind. The lookups use GetValueOrDefault, so
        // they also answer "none" before this has run.
        foreach (var method in Enum.GetValues<AuthMethod>())
        {
            _authSessions[method] = null;
            _linkedSessions[method] = null;
        }
    }

    /// <summary>
    /// Tells only that a session is held; the session itself is not examined.
    /// </summary>
    public bool IsAuthenticated(AuthMethod authMethod) => _authSessions.GetValueOrDefault(authMethod) is not null;

    /// <summary>
    /// Reflects links made through LinkAuthenticationAsync since Initialize, not links the server
    /// already had. ForceLinkAuthenticationAsync unlinks just the identities for which this is
    /// true.
    /// </summary>
    public bool IsLinked(AuthMethod authMethod) => _linkedSessions.GetValueOrDefault(authMethod) is not null;

    /// <summary>
    /// An identity that has not signed in sets the current session to null without an error; the
    /// operations after it then fail with "There is no current session."
    /// </summary>
    public void SetCurrentSession(AuthMethod authMethod)
    {
        CurrentSession = _authSessions.GetValueOrDefault(authMethod);
        Log.Info($"Korvane Set current session({authMethod})");
    }

    /// <summary>Signs one identity in and keeps its session; the current session is left as it is.</summary>
    public async Task<bool> AuthenticateAsync(
        AuthMethod authMethod, string deviceId, string? token, string? userName, bool create, string? playerId,
        string? publicKeyURL, string? salt, string? signature, string? timestamp)
    {
        // Built once and reused in every log line of this sign-in. The device id, token, salt and
        // signature are left out, and the user name is masked first.
        var description = Describe(authMethod, MaskedName(userName), create, playerId, publicKeyURL, timestamp);
        var retry = new RetryConfiguration(
            SignInRetryDelayMs, 1, (_, _) => Log.Info($"Korvane Retry authenticate with {description}..."));
        var vars = new Dictionary<string, string>();
        Log.Info($"Korvane AuthenticateAsync {description}");
        try
        {
            // Each identity uses its own share of the parameters: Device and the fallback take
            // deviceId, Google, Apple and Facebook take token, and Game Center takes the player
            // and signature fields. The user name is not passed for Device or Game Center. The
            // fallback arm serves any other method and passes neither vars nor the retry settings.
            var session = await CloudCalls.Run(canceller => authMethod switch
            {
                AuthMethod.Device => Server.AuthenticateDeviceAsync(deviceId, null, create, vars, retry, canceller),
                AuthMethod.Google => Server.AuthenticateGoogleAsync(token ?? "", userName, create, vars, retry, canceller),
                AuthMethod.Apple => Server.AuthenticateAppleAsync(token ?? "", userName, create, vars, retry, canceller),
                AuthMethod.Facebook => Server.AuthenticateFacebookAsync(token ?? "", userName, create, true, vars, retry, canceller),
                AuthMethod.GameCenter => Server.AuthenticateGameCenterAsync(
                    BundleId, playerId ?? "", publicKeyURL ?? "", salt ?? "", signature ?? "", timestamp ?? "", null, create,
                    vars, retry, canceller),
                _ => Server.AuthenticateCustomAsync(deviceId, userName, create, null, null, canceller),
            });
            Log.Info($"Korvane successfully authenticated with {description}");
            _authSessions[authMethod] = session;
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning($"Korvane Error authenticating with {description} Error: {exception.Message}");
            // Reads, for example, "the Google sign-in failed: " followed by the reason. A later
            // success does not clear it, so it is meaningful only right after a false result.
            LastFailure = $"the {authMethod} sign-in failed: {Reason(exception)}";
            return false;
        }
    }

    /// <summary>Links an identity to the player of the current session, or unlinks it.</summary>
    public async Task<bool> LinkAuthenticationAsync(
        AuthMethod authMethod, bool link, string id, string? token, string? playerId, string? publicKeyURL, string? salt,
        string? signature, string? timestamp)
    {
        // Captured before the await, so that the session recorded at the end is the one the link
        // was made with, even if CurrentSession changes meanwhile.
        var session = CurrentSession;
        var description = Describe(authMethod, playerId, publicKeyURL, timestamp);
        // The log lines add endings to this word, giving "linked" or "unlinking", so a replacement
        // must take "ed" and "ing" too.
        var verb = link ? "link" : "unlink";
        var retry = new RetryConfiguration(
            SignInRetryDelayMs, 1, (_, _) => Log.Info($"Korvane Retry {verb} authentification with {description}..."));
        Log.Info($"Korvane {(link ? "Link" : "Unnlink")}AuthenticationAsync {description}");
        try
        {
            // Checked inside the try, so a missing session is logged, recorded in LastFailure and
            // answered with false instead of thrown.
            if (session is null)
                throw new InvalidOperationException("There is no current session.");
            await CloudCalls.Run(canceller => Link(session, authMethod, link, id, token ?? "", playerId, publicKeyURL, salt, signature,
                timestamp, retry, canceller));
            Log.Info($"Korvane Successfully {verb}ed {description} authentication to existing player account");
            // Reached only once the server call has succeeded. A failed unlink therefore keeps
            // IsLinked true, and a failed link leaves it as it was.
            _linkedSessions[authMethod] = link ? session : null;
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning($"Korvane Error {verb}ing {description} {exception.Message}");
            LastFailure = $"the {authMethod} {verb} failed: {Reason(exception)}";
            return false;
        }
    }

    // A call that ran out of retries says too what its last try was answered.
    private static string Reason(Exception exception) =>
        exception.InnerException is { } cause ? $"{exception.Message} {cause.Message}" : exception.Message;

    /// <summary>The account of an identity's session; null after a server error. Other failures reach the caller.</summary>
    public async Task<IApiAccount?> GetAccountAsync(AuthMethod authMethod)
    {
        // Stands outside the try, so asking for an identity that has not signed in throws to the
        // caller instead of giving null.
        var session = _authSessions.GetValueOrDefault(authMethod)
            ?? throw new InvalidOperationException($"{authMethod} has not signed in.");
        // Only an error that carries a status code from the server becomes null. A cancelled call,
        // or a response exception marked NoCode, passes the filter by, so null means that the
        // server answered and refused.
        try
        {
            var account = await CloudCalls.Run(canceller => Server.GetAccountAsync(session, null, canceller));
            Log.Info($"Korvane Get account {authMethod}");
            return account;
        }
        catch (ApiResponseException exception) when (exception.StatusCode != ApiResponseException.NoCode)
        {
            Log.Info($"Korvane Get account {authMethod} Error: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Takes any session, not just a stored one, and leaves logging and failures to its caller; the
    /// profile client's GetAccountAsync wraps it that way.
    /// </summary>
    public Task<IApiAccount> GetAccountAsync(ISession session) =>
        CloudCalls.Run(canceller => Server.GetAccountAsync(session, null, canceller));

    /// <summary>
    /// Device and the fallback use id, Google, Apple and Facebook use token, and Game Center uses
    /// the player and signature fields, with nulls sent as empty strings. The two arms with a
    /// discard serve every method not named above them, so a new AuthMethod is treated as a custom
    /// identity until it gets its own pair of arms, placed before them.
    /// </summary>
    private Task Link(
        ISession session, AuthMethod authMethod, bool link, string id, string token, string? playerId, string? publicKeyURL,
        string? salt, string? signature, string? timestamp, RetryConfiguration retry, CancellationToken canceller) =>
        (authMethod, link) switch
        {
            (AuthMethod.Device, true) => Server.LinkDeviceAsync(session, id, retry, canceller),
            (AuthMethod.Device, false) => Server.UnlinkDeviceAsync(session, id, retry, canceller),
            (AuthMethod.Google, true) => Server.LinkGoogleAsync(session, token, retry, canceller),
            (AuthMethod.Google, false) => Server.UnlinkGoogleAsync(session, token, retry, canceller),
            (AuthMethod.Apple, true) => Server.LinkAppleAsync(session, token, retry, canceller),
            (AuthMethod.Apple, false) => Server.UnlinkAppleAsync(session, token, retry, canceller),
            (AuthMethod.Facebook, true) => Server.LinkFacebookAsync(session, token, true, retry, canceller),
            (AuthMethod.Facebook, false) => Server.UnlinkFacebookAsync(session, token, retry, canceller),
            (AuthMethod.GameCenter, true) => Server.LinkGameCenterAsync(
                session, BundleId, playerId ?? "", publicKeyURL ?? "", salt ?? "", signature ?? "", timestamp ?? "", retry,
                canceller),
            (AuthMethod.GameCenter, false) => Server.UnlinkGameCenterAsync(
                session, BundleId, playerId ?? "", publicKeyURL ?? "", salt ?? "", signature ?? "", timestamp ?? "", retry,
                canceller),
            (_, true) => Server.LinkCustomAsync(session, id, retry, canceller),
            (_, false) => Server.UnlinkCustomAsync(session, id, retry, canceller),
        };

    /// <summary>The test identity's name is made from its sign-in id, so it is never logged whole.</summary>
    private static string? MaskedName(string? userName) =>
        userName is { Length: > 0 } name && name.StartsWith(MockNamePrefix, StringComparison.Ordinal) ? MockNamePrefix + "***" : userName;

    /// <summary>The fields of a call that may be logged: never an id, a token or a signature.</summary>
    private static string Describe(AuthMethod authMethod, params object?[] fields) =>
        string.Join(' ', [authMethod.ToString(), .. fields.Select(field => Convert.ToString(field, CultureInfo.InvariantCulture))]);
}
