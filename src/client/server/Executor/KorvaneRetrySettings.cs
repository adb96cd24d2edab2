using Korvane;
using Orbeline.Services;

namespace KorvaneExtensions;

/// <summary>Carries a call's retry policy into the web API, where <c>MaxAttempts</c> counts the first try too.</summary>
public sealed class KorvaneRetrySettings(RetryHistory retryHistory) : IRetrySettings
{
    public int AttemptCount => retryHistory.Configuration?.MaxAttempts ?? 1;

    public int GetNextRetryInterval() => retryHistory.AddRetry().JitterBackoff;
}
