namespace Korvane;

public interface IApiGroupUserList
{
    string? Cursor { get; }
    IEnumerable<IGroupUserListGroupUser> GroupUsers { get; }
}
