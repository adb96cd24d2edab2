namespace Korvane;

public enum GroupUserState
{
    Superadmin = 0,
    Admin = 1,
    Member = 2,
    JoinRequest = 3,
    Banned = 4,
}
