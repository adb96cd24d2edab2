using Orbeline.Services;

namespace Korvane;

/// <summary>The client of the game server. It keeps no session: every call on a player is given one.</summary>
/// <remarks>
/// Reading the account and deleting a leaderboard record take the client's own path, with its adapter, automatic refresh
/// and global retry policy. Every other call is handed to <see cref="OrbInject.MethodExecutor"/> and uses none of the three.
/// </remarks>
public sealed partial class Client : IClient
{
    public const int DefaultPort = 7350;
    public const int DefaultTimeout = 15;

    /// <summary>How near its end a session is refreshed automatically.</summary>
    public static readonly TimeSpan DefaultExpiredTimeSpan = TimeSpan.FromMinutes(5);

    private readonly ApiClient _apiClient;
    private readonly RetryInvoker _retryInvoker;

    public Client(string scheme, string host, int port, string serverKey, IHttpAdapter adapter, bool autoRefreshSession = true)
    {
        AutoRefreshSession = autoRefreshSession;
        Host = host;
        Port = port;
        Scheme = scheme;
        ServerKey = serverKey;
        _apiClient = new ApiClient(new UriBuilder(scheme, host, port).Uri, adapter, DefaultTimeout);
        Logger = NullLogger.Instance;
        _retryInvoker = new RetryInvoker(adapter.TransientExceptionDelegate);
    }

    public string Host { get; }
    public int Port { get; }
    public string Scheme { get; }
    public string ServerKey { get; }
    public bool AutoRefreshSession { get; }

    /// <summary>The retry policy of the own path, for a call that brings none.</summary>
    public RetryConfiguration? GlobalRetryConfiguration { get; set; } = new(baseDelayMs: 500, maxRetries: 4);

    public ILogger Logger
    {
        get;
        set
        {
            field = value;
            _apiClient.HttpAdapter.Logger = value;
        }
    }

    /// <summary>The time-out of the own path, in seconds.</summary>
    public int Timeout
    {
        get => _apiClient.Timeout;
        set => _apiClient.Timeout = value;
    }

    private static IOrbMethodExecutor Executor =>
        OrbInject.MethodExecutor ?? throw new NullReferenceException("No method executor is installed.");

    private static NullReferenceException Missing(string what) => new($"The server's answer holds no {what}.");

    /// <summary>Refreshes a session that is about to run out, and starts the retry history of a call on the own path.</summary>
    private async Task<RetryHistory> BeginOwnCallAsync(
        ISession session, RetryConfiguration? retryConfiguration, CancellationToken canceller)
    {
        var soon = OrbelineAppInfo.Instance.UtcNow + DefaultExpiredTimeSpan;
        if (AutoRefreshSession && !string.IsNullOrEmpty(session.RefreshToken) && session.HasExpired(soon))
        {
            await SessionRefreshAsync(session, vars: null, retryConfiguration, canceller);
        }

        return new RetryHistory(session, retryConfiguration ?? GlobalRetryConfiguration, canceller);
    }
}
