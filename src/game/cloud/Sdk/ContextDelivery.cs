namespace CloudSDK;

public static class ContextDelivery
{
    /// <summary>
    /// Hands the task's result to the context once it is known. A task that is still running resumes there, as one posted item,
    /// and delivers at once; one that has finished already is posted too, so that the caller's handlers never run before the
    /// call that started the task has returned. A task that fails counts as false or the default: the clients below log their
    /// own failures.
    /// </summary>
    public static async Task Deliver<T>(this SynchronizationContext context, Task<T> task, Action<T> deliver, T fallback = default!)
    {
        var finishedAlready = task.IsCompleted;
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
        if (!finishedAlready && SynchronizationContext.Current == context)
            deliver(result);
        else
            context.Post(_ => deliver(result), null);
    }
}
