namespace Loomzy.Framework;

/// <summary>An app event: an ordered list of distinct handlers. For the main thread only.</summary>
public abstract class ZEventBase
{
    private readonly List<Delegate> _subscribers = [];

    public void Subscribe(Delegate handler)
    {
        if (_subscribers.Contains(handler))
        {
            var method = handler.Method;
            throw new InvalidOperationException(
                $"Event {this} already has subscriber {method.DeclaringType?.Name}.{method.Name}");
        }
        _subscribers.Add(handler);
    }

    public void Unsubscribe(Delegate handler) => _subscribers.Remove(handler);

    /// <summary>
    /// Walks the live list: a handler added meanwhile runs in this same raise, and one that removes itself makes the raise skip
    /// the next.
    /// </summary>
    protected void Raise<THandler, TArguments>(TArguments arguments, Action<THandler, TArguments> call) where THandler : Delegate
    {
        for (var i = 0; i < _subscribers.Count; i++)
        {
            if (_subscribers[i] is THandler typed)
                call(typed, arguments);
            else if (_subscribers[i] is Action plain)
                plain();
        }
    }

    protected static TEvent With<TEvent>(TEvent appEvent, Delegate handler) where TEvent : ZEventBase
    {
        appEvent.Subscribe(handler);
        return appEvent;
    }

    protected static TEvent Without<TEvent>(TEvent appEvent, Delegate handler) where TEvent : ZEventBase
    {
        appEvent.Unsubscribe(handler);
        return appEvent;
    }
}
