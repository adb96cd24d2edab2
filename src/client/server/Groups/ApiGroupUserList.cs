using Orbeline.Services.Model;

namespace Orbeline.Services;

public sealed class ApiGroupUserList(GetGroupUsersResult page) : Korvane.IApiGroupUserList
{
    public string? Cursor => page.Cursor;

    public IEnumerable<Korvane.IGroupUserListGroupUser> GroupUsers { get; } =
        Answer.Map(page.GroupUsers, Whole).Select(entry => new GroupUserListGroupUser(entry));

    public override string ToString() => $"Cursor: {Cursor}, GroupUsers: [{string.Join(", ", GroupUsers)}], ";

    /// <summary>
    /// Entries are wrapped anew on each pass, so one without its user is refused here, while the call can still fail.
    /// </summary>
    private static GroupUser Whole(GroupUser entry) =>
        entry.User is null ? throw new ArgumentNullException(nameof(entry.User)) : entry;
}
