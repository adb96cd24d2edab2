/*
 * Carries a league's division settings; a default value has zero in both.
 */
namespace CloudSDK.Leaderboard;

public struct Divisions(int number, int playersNumber)
{
    public int Number = number;

    /// <summary>Players per division.</summary>
    public int PlayersNumber = playersNumber;
}
