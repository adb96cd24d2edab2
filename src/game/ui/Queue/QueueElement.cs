namespace Loomzy.Ui;

/// <summary>Something waiting for its turn on a screen. Entries are equal by id and priorities, whatever their actions.</summary>
public sealed class QueueElement(string id, int groupPriority, int insideGroupPriority, Action? action) : IEquatable<QueueElement>
{
    public string Id => id;

    public int GroupPriority => groupPriority;

    public int InsideGroupPriority => insideGroupPriority;

    public void Invoke() => action?.Invoke();

    public bool Equals(QueueElement? other) =>
        other is not null
        && (Id, GroupPriority, InsideGroupPriority) == (other.Id, other.GroupPriority, other.InsideGroupPriority);

    public override bool Equals(object? obj) => Equals(obj as QueueElement);

    public override int GetHashCode() => HashCode.Combine(Id, GroupPriority, InsideGroupPriority);
}
