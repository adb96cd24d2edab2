/*
 * Carries a league's two division figures, copied by value.
 */
namespace Loomzy.Cloud;

public struct CloudDivisions(int number, int playersNumber)
{
    public int Number = number;

    /// <summary>Players per division.</summary>
    public int PlayersNumber = playersNumber;
}
