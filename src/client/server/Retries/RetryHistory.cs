namespace Korvane;

/// <summary>The retries of one call. Histories with the same key draw the same waits, in any process.</summary>
public sealed class RetryHistory(string jitterHashKey, RetryConfiguration? configuration, CancellationToken? userCancelToken)
{
    public RetryHistory(ISession session, RetryConfiguration? configuration, CancellationToken? userCancelToken)
        : this(session.AuthToken, configuration, userCancelToken)
    {
    }

    public RetryConfiguration? Configuration { get; } = configuration;
    public List<Retry> Retries { get; } = [];
    public CancellationToken? UserCancelToken { get; } = userCancelToken;
    public Random Random { get; } = new(StableHash(jitterHashKey));

    /// <summary>Works out the next retry, records it and tells the listener.</summary>
    internal Retry AddRetry()
    {
        var policy = Configuration ?? throw new InvalidOperationException("A call without a retry policy is not retried.");
        var factor = Convert.ToInt32(Math.Pow(2, Retries.Count));
        var backoff = int.CreateSaturating((long)factor * policy.BaseDelayMs);
        var retry = new Retry(backoff, policy.Jitter(Retries, backoff, Random));
        Retries.Add(retry);
        policy.RetryListener?.Invoke(Retries.Count, retry);
        return retry;
    }

    private static int StableHash(string key) => key.Aggregate(0, (hash, character) => unchecked((hash * 31) + character));
}
