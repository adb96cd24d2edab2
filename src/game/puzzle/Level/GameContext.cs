namespace Loomzy.Puzzle;

/// <summary>Counters that live for one play of a level: a revive keeps them, a replay starts them anew.</summary>
public sealed class GameContext
{
    public int FailOfferBoughtCount { get; set; }

    public int HardOfferBoughtCount { get; set; }
}
