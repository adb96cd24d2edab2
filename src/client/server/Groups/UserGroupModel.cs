using Orbeline.Services;
using Orbeline.Services.Model;

namespace Korvane;

public sealed class UserGroupModel(GroupUser entry) : IUserGroupItem
{
    public IGroup Group { get; } = new GroupModel(Require.Value(entry.Group));
    public GroupUserState State { get; } = (GroupUserState)entry.State;
}
