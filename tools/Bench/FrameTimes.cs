namespace Loomzy.Tools;

/// <summary>Figures of a sample of frame times, in milliseconds.</summary>
internal static class FrameTimes
{
    public static double Median(IReadOnlyCollection<double> times) => Percentile(times, 0.5);

    public static double P99(IReadOnlyCollection<double> times) => Percentile(times, 0.99);

    /// <summary>The nearest-rank percentile: the smallest time that this share of the frames does not exceed.</summary>
    public static double Percentile(IReadOnlyCollection<double> times, double share)
    {
        if (times.Count == 0)
            throw new InvalidOperationException("No frame was measured.");
        var ordered = times.Order().ToList();
        return ordered[Math.Clamp((int)Math.Ceiling(share * ordered.Count) - 1, 0, ordered.Count - 1)];
    }
}
