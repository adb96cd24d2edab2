namespace Loomzy.Framework;

/// <summary>The order of play. The lists hold level asset numbers, counted from 1.</summary>
public sealed class LevelsData
{
    /// <summary>Once the order is played through, play cycles from this position in it, counted from 0.</summary>
    public int LoopLevel = 12;

    public int[] LevelOrder = [0];
    public int[]? HardLevels;
    public int[]? SuperHardLevels;
}
