using System.Collections.Concurrent;
using System.Diagnostics;

namespace Loomzy.Cloud;

/// <summary>
/// Bounds every call to the game server by the adapter's time-out on the game's clock, and knows which calls are still out.
/// </summary>
internal static class CloudCalls
{
    /// <summary>A silent server is given up on after this; the cloud start-up as a whole gets no longer.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private static readonly ConcurrentDictionary<Task, long> Pending = new();

    /// <summary>Calls still waiting for an answer, each with when it was sent (a <see cref="Stopwatch"/> timestamp).</summary>
    public static ICollection<long> SentAt => Pending.Values;

    /// <summary>Runs one server call under a token that is cancelled at the time-out.</summary>
    public static async Task<T> Run<T>(Func<CancellationToken, Task<T>> call)
    {
        using var timeout = new CancellationTokenSource(Timeout, Time.Clock);
        var task = call(timeout.Token);
        Pending[task] = Stopwatch.GetTimestamp();
        _ = task.ContinueWith(done => Pending.TryRemove(done, out _), TaskContinuationOptions.ExecuteSynchronously);
        return await task;
    }

    public static Task Run(Func<CancellationToken, Task> call) => Run(async token =>
    {
        await call(token);
        return true;
    });
}
