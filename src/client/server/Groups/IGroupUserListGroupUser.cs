namespace Korvane;

/// <summary>A member of a group. <see cref="State"/> is the number of a <see cref="GroupUserState"/>.</summary>
public interface IGroupUserListGroupUser
{
    int State { get; }
    IApiUser User { get; }
    long ResourceRequestHelpTimes { get; }
}
