namespace Zelvo.UI;

/// <summary>A notification dot: its node is active while the predicate holds.</summary>
public sealed class NotificationTracker : Entity
{
    public Func<bool>? Tracker { get; private set; }

    public void Init(Func<bool>? tracker)
    {
        Tracker = tracker;
        UpdateState();
    }

    public void SetUpdateEvent(ZEventBase updateEvent) => updateEvent.Subscribe(UpdateState);

    public void UpdateState() => Node.SetActive(Tracker?.Invoke() ?? false);
}
