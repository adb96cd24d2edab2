namespace Korvane;

/// <summary>The back-off of one retry in milliseconds, before and after jitter. The second is what is waited.</summary>
public sealed record Retry(int ExponentialBackoff, int JitterBackoff);
