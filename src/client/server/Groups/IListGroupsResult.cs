namespace Korvane;

public interface IListGroupsResult
{
    IReadOnlyList<IGroup> Groups { get; }
    string? Cursor { get; }
}
