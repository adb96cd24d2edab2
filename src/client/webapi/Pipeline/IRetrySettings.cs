namespace Orbeline.Services;

/// <summary>The retry policy of one request.</summary>
public interface IRetrySettings
{
    /// <summary>The number of attempts in all, the first included.</summary>
    int AttemptCount { get; }

    /// <summary>The milliseconds to wait before the next attempt. Asked once for each wait.</summary>
    int GetNextRetryInterval();
}
