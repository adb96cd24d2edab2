/*
 * Collects callbacks in a thread-safe queue and runs them on the thread that called Install. Post
 * and the installed FrameContext both feed that queue, so an await that captured the context also
 * resumes there. App.Start calls Install, which IsCurrent depends on, and FrameLoop calls
 * RunPosted early in each frame.
 */
using System.Collections.Concurrent;

namespace Loomzy.Engine;

/// <summary>Brings work to the main thread: what is posted runs at the start of the next frame, in order.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Posted = new();
    private static int _threadId;

    public static SynchronizationContext Context { get; } = new FrameContext();

    public static bool IsCurrent => Environment.CurrentManagedThreadId == _threadId;

    /// <summary>Whether work waits for the next frame.</summary>
    public static bool HasPosted => !Posted.IsEmpty;

    public static void Post(Action work) => Context.Post(static state => ((Action)state!)(), work);

    internal static void Install()
    {
        _threadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(Context);
    }

    internal static void RunPosted()
    {
        // The count is taken once, so work posted by these callbacks waits for the next frame
        // instead of prolonging this loop.
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var work); count--)
            Guard.Run(work, static posted => posted.Callback(posted.State));
    }

    private sealed class FrameContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => Posted.Enqueue((callback, state));

        public override void Send(SendOrPostCallback callback, object? state)
        {
            // On the main thread itself the callback can run directly, ahead of whatever is
            // queued.
            if (!IsCurrent)
                throw new NotSupportedException("Blocking on the main thread can deadlock: post instead.");
            callback(state);
        }

        public override SynchronizationContext CreateCopy() => this;
    }
}
