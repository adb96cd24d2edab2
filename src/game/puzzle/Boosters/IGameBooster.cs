namespace Loomzy.Puzzle;

/// <summary>What one booster costs and does. The inventory that counts them knows nothing else about it.</summary>
public interface IGameBooster
{
    BoosterType BoosterType { get; }

    /// <summary>The price in coins.</summary>
    int Cost { get; }

    bool CanUse { get; }

    /// <summary>The level at which the booster unlocks.</summary>
    int Level { get; }

    /// <summary>How many the player is given at the unlock.</summary>
    int StartCount { get; }

    void Use();
}
