namespace Korvane;

public interface IListUserGroupsResult
{
    IReadOnlyList<IUserGroupItem> UserGroups { get; }
    string? Cursor { get; }
}
