namespace CloudSDK;

public static class ContextDelivery
{
    /// <summary>
    /// Hands the task's result to the context once it is known, straight from the task's completion: no other thread comes
    /// between. A task that fails counts as false or the default: the clients below log their own failures.
    /// </summary>
    public static async Task Deliver<T>(this SynchronizationContext context, Task<T> task, Action<T> deliver, T fallback = default!)
    {
        T result;
        try
        {
            result = await task;
        }
        catch (Exception exception)
        {
            Log.Warning($"CloudSDK {exception.Message}");
            result = fallback;
        }
        if (SynchronizationContext.Current == context)
            deliver(result);
        else
            context.Post(_ => deliver(result), null);
    }
}
