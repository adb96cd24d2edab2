/*
 * Runs a call in a loop until it succeeds or fails for good. A failure is retried only if it is no
 * refusal, the history has a policy and the delegate calls it transient; any other exception
 * passes through unchanged. The history counts the retries, which sets both the limit and the next
 * back-off, so use a new one for each call.
 */
using Orbeline.Services;

namespace Korvane;

/// <summary>Retries the transient failures of a call on the client's own path.</summary>
public sealed class RetryInvoker(TransientExceptionDelegate transientException)
{
    private readonly TransientExceptionDelegate _isTransient = transientException
        ?? throw new ArgumentException("Cannot initialize retry invoker with a null transient exception delegate.");

    public async Task<T> InvokeWithRetry<T>(Func<Task<T>> request, RetryHistory history)
    {
        while (true)
        {
            try
            {
                // The await matters: without it, a failure inside the task would escape the catch
                // below.
                return await request();
            }
            catch (Exception error) when (!IsRefusal(error) && history.Configuration is not null && _isTransient(error))
            {
                await Backoff(history, error);
            }
        }
    }

    /// <summary>
    /// Wraps the call so that it yields a dummy value, and so shares the generic loop.
    /// </summary>
    public Task InvokeWithRetry(Func<Task> request, RetryHistory history)
    {
        return InvokeWithRetry(RequestWithResult, history);

        async Task<bool> RequestWithResult()
        {
            await request();
            return true;
        }
    }

    /// <summary>A bad request, one too large, or one too many: never retried, whatever the adapter makes of it.</summary>
    private static bool IsRefusal(Exception error) => error is ApiResponseException { StatusCode: 400 or 413 or 429 };

    private static Task Backoff(RetryHistory history, Exception error)
    {
        // Compared before the retry is recorded: a MaxAttempts of 2 allows two retries, so the
        // third failure throws, with the last error inside. With Disabled, 0 >= -1 holds at the
        // first transient failure.
        if (history.Retries.Count >= history.Configuration?.MaxAttempts)
        {
            throw new TaskCanceledException("Exceeded max retry attempts.", error);
        }

        // A custom jitter may give a negative number. Task.Delay would wait forever on -1 and
        // reject anything lower, so the wait is held at 0 or more.
        var wait = TimeSpan.FromMilliseconds(Math.Max(0, history.AddRetry().JitterBackoff));
        // Cancelling the user's token ends the wait at once; a history without one waits it out.
        return Task.Delay(wait, OrbelineAppInfo.Instance.Clock, history.UserCancelToken ?? CancellationToken.None);
    }
}
