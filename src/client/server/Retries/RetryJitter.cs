namespace Korvane;

public static class RetryJitter
{
    /// <summary>Waits anything from nothing to the whole back-off.</summary>
    public static int FullJitter(IList<Retry> retries, int retryDelay, Random random) =>
        (int)Math.Round(random.NextDouble() * retryDelay);
}
