namespace Loomzy.Tools;

/// <summary>
/// Plays the levels in order without a window, and weighs the managed heap once every level, location and feature has been
/// met, and again after a second round of the levels.
/// </summary>
/// <remarks>
/// Panels, art and features are built as the player first meets them, so the heap grows in steps over the first round; only
/// what grows over the second, which meets nothing new, is kept for good where it should not be.
/// </remarks>
internal static class MemoryGrowth
{
    /// <summary>The last level of the first round: past it, play goes round the later levels again.</summary>
    public const int FirstRound = 60;

    /// <summary>Where the second round ends: the levels from 21 to 60 once more.</summary>
    public const int SecondRound = FirstRound + 40;

    /// <returns>The managed bytes after <see cref="SecondRound"/> over those after <see cref="FirstRound"/>.</returns>
    public static double Measure()
    {
        long first = 0;
        long second = 0;
        using var device = new Device { SavesInBackground = true, RunsLocalServer = true };
        device.Play(game =>
        {
            var player = new BenchPlayer(game);
            player.PlayThrough(FirstRound);
            first = ManagedBytes();
            player.PlayThrough(SecondRound);
            second = ManagedBytes();
        });
        return (double)second / first;
    }

    private static long ManagedBytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
