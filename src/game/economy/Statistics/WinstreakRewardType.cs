namespace Loomzy.Economy;

public enum WinstreakRewardType
{
    /// <summary>An extra place in the deck.</summary>
    Cell = 0,

    /// <summary>A free booster, good for one level.</summary>
    Booster = 1,
}
