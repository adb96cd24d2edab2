namespace Loomzy.Ui;

/// <summary>Something waiting for its turn on a screen. Entries are equal by id and priorities, whatever their actions.</summary>
/// <param name="isDue">Asked when the entry's turn comes: false drops it unrun, as what it was for has gone while it waited.</param>
public sealed class QueueElement(string id, int groupPriority, int insideGroupPriority, Action? action, Func<bool>? isDue = null)
    : IEquatable<QueueElement>
{
    public string Id => id;

    public int GroupPriority => groupPriority;

    public int InsideGroupPriority => insideGroupPriority;

    public bool IsDue => isDue?.Invoke() ?? true;

    public void Invoke() => action?.Invoke();

    public bool Equals(QueueElement? other) =>
        other is not null
        && (Id, GroupPriority, InsideGroupPriority) == (other.Id, other.GroupPriority, other.InsideGroupPriority);

    public override bool Equals(object? obj) => Equals(obj as QueueElement);

    public override int GetHashCode() => HashCode.Combine(Id, GroupPriority, InsideGroupPriority);
}
