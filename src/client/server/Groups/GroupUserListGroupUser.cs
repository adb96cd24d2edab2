using Orbeline.Services.Model;

namespace Orbeline.Services;

public sealed class GroupUserListGroupUser(GroupUser entry) : Korvane.IGroupUserListGroupUser
{
    public int State => entry.State;
    public Korvane.IApiUser User { get; } = new ApiUser(Require.Value(entry.User));
    public long ResourceRequestHelpTimes => entry.ResourceRequestHelpTimes;

    public override string ToString() => $"State: {State}, User: {User}, ";
}
