namespace Korvane;

/// <summary>A group of a player, and the player's standing in it.</summary>
public interface IUserGroupItem
{
    IGroup Group { get; }
    GroupUserState State { get; }
}
