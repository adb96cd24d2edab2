using Zelvo.Events;

namespace Loomzy.Framework;

/// <summary>Finds app events by name, so that sounds and haptics can be bound to them by data.</summary>
public sealed class EventsService : IService
{
    private static readonly Dictionary<string, ZEventBase> EventsByName = [];
    private static IReadOnlyList<IListener> _listeners = [];

    public bool IsInit { get; private set; }

    /// <summary>Runs once, before the first scene, which makes the hub's relay the first subscriber of the UI events.</summary>
    public static void CollectEvents()
    {
        foreach (var field in EventsExtension.GetEventFields())
            EventsByName.Add(field.Name, (ZEventBase)field.GetValue(null)!);
        GameEvents.SubscribeUI();
        _listeners = EventListeners.Load();
    }

    public static ZEventBase? GetEventByName(string name) => EventsByName.GetValueOrDefault(name);

    public void Init()
    {
        foreach (var listener in _listeners)
            listener.Subscribe();
        IsInit = true;
    }
}
