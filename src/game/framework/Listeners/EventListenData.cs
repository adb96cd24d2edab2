namespace Zelvo.Events;

/// <summary>One entry of a listener: the events it answers.</summary>
public class EventListenData
{
    public List<ZEventAsset> EventDatas { get; init; } = [];

    public string name => EventDatas.FirstOrDefault()?.EventName ?? "NewEvent";
}
