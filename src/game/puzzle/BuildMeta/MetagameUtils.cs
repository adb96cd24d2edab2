namespace Loomzy.Puzzle;

// Which location is built, and whether the level being played earns threads for it.
public static partial class MetagameUtils
{
    /// <summary>Set by the victory screen before it opens the menu, which then opens the build meta.</summary>
    public static bool LoadMetagame { get; set; }

    /// <summary>The running level earns threads and ends in the build meta.</summary>
    public static bool IsAvailableByGameLevel() => GameController.Instance.Level >= OpeningLevel;

    public static int GetCyclicLocation(int location)
    {
        var order = Services.Get<RemoteService>().Data.Meta.MetaLevelOrder;
        return ((location % order.Length) + order.Length) % order.Length;
    }

    public static MetaLevelConfig GetLevelByOrder(int location)
    {
        var (order, levels) = (Services.Get<RemoteService>().Data.Meta.MetaLevelOrder, Configs.Get<MetaConfig>().levels);
        var entry = order[Math.Clamp(GetCyclicLocation(location), 0, order.Length - 1)];
        return levels[Math.Clamp(entry - 1, 0, levels.Count - 1)];
    }
}
