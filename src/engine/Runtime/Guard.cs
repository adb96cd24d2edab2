namespace Loomzy.Engine;

/// <summary>Runs a callback so that an exception ends only that callback, and is logged.</summary>
public static class Guard
{
    public static void Run(Action callback) => Run(callback, static action => action());

    public static void Run<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Calls every subscriber of an event, each under its own guard.</summary>
    public static void Raise<THandler>(THandler? handlers, Action<THandler> invoke) where THandler : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(handler, invoke);
    }
}
