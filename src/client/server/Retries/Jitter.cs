namespace Korvane;

/// <summary>Turns a back-off into the milliseconds to wait.</summary>
public delegate int Jitter(IList<Retry> retries, int retryDelay, Random random);
