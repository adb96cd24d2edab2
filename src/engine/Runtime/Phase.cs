namespace Loomzy.Engine;

/// <summary>The components that take part in one phase of the frame. They may join and leave while it runs.</summary>
internal sealed class Phase<T>(Action<T> call) where T : class
{
    private readonly List<T?> _members = [];

    public void Enrol(Component component)
    {
        if (component is T member)
            _members.Add(member);
    }

    public void Withdraw(Component component)
    {
        if (component is T member && _members.IndexOf(member) is >= 0 and var index)
            _members[index] = null;
    }

    /// <summary>Calls those who were members when the run began and still are; newcomers wait for the next run.</summary>
    public void Run()
    {
        _members.RemoveAll(static member => member is null);
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is { } member)
                Guard.Run(member, call);
        }
    }
}
