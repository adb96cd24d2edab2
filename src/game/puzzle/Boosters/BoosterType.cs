namespace Loomzy.Puzzle;

/// <summary>The numbers are in saves and in the remote configuration: never change one.</summary>
public enum BoosterType
{
    None = 0,
    Rollback = 1,
    SideDeck = 2,
    Shuffle = 3,
    Magnet = 4,
}
