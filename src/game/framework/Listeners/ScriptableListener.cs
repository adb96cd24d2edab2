namespace Zelvo.Events;

/// <summary>Data that binds app events, by name, to something to play.</summary>
public abstract class ScriptableListener<T> : IListener where T : EventListenData
{
    public T[] ListenDatas { get; init; } = [];

    public void Subscribe()
    {
        foreach (var entry in ListenDatas)
        {
            Action handler = () => Invoke(entry);
            foreach (var named in entry.EventDatas)
                EventsService.GetEventByName(named.EventName)?.Subscribe(handler);
        }
    }

    protected abstract void Invoke(T data);
}
