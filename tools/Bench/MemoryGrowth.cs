namespace Loomzy.Tools;

/// <summary>Plays the levels in order without a window, and weighs the managed heap after the early ones and after all of them.</summary>
internal static class MemoryGrowth
{
    public const int EarlyLevels = 10;
    public const int AllLevels = 60;

    /// <returns>The managed bytes after <see cref="AllLevels"/> over those after <see cref="EarlyLevels"/>.</returns>
    public static double Measure()
    {
        long early = 0;
        long late = 0;
        using var device = new Device { SavesInBackground = true, RunsLocalServer = true };
        device.Play(game =>
        {
            var player = new BenchPlayer(game);
            player.PlayThrough(EarlyLevels);
            early = ManagedBytes();
            player.PlayThrough(AllLevels);
            late = ManagedBytes();
        });
        return (double)late / early;
    }

    private static long ManagedBytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
