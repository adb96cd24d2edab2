namespace Orbeline.Services.Leaderboards;

/// <summary>How many divisions a league has, and how many players each. Both are 0 when the server does not say.</summary>
public interface IDivisions
{
    int Number { get; }
    int PlayersNumber { get; }
}
