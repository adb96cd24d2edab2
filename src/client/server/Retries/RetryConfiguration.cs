namespace Korvane;

/// <summary>The retry policy of a call. The back-off starts at the base delay and doubles with each retry.</summary>
public sealed class RetryConfiguration(int baseDelayMs, int maxRetries, RetryListener? listener, Jitter jitter)
{
    public RetryConfiguration(int baseDelayMs, int maxRetries, RetryListener? listener = null)
        : this(baseDelayMs, maxRetries, listener, RetryJitter.FullJitter)
    {
    }

    public static RetryConfiguration Disabled { get; } = new(-1, -1);

    public int BaseDelayMs { get; } = baseDelayMs;
    public Jitter Jitter { get; } = jitter;

    /// <summary>
    /// On the client's own path, the retries after the first try. On a call through the web API, the tries in all.
    /// </summary>
    public int MaxAttempts { get; } = maxRetries;

    public RetryListener? RetryListener { get; } = listener;
}
