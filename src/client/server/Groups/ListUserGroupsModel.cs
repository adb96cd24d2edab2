using Orbeline.Services;
using Orbeline.Services.Model;

namespace Korvane;

public sealed class ListUserGroupsModel(GetUserGroupsResult page) : IListUserGroupsResult
{
    public IReadOnlyList<IUserGroupItem> UserGroups { get; } = Answer.Map(page.Groups, entry => new UserGroupModel(entry));
    public string? Cursor => page.Cursor;
}
