namespace Loomzy.Engine;

/// <summary>Frame time, in seconds, and the device's clock.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long in game time, so a stall does not make things jump.</summary>
    public const float MaxDelta = 1f / 3;

    public const float FixedDelta = 0.02f;

    public static float Scale { get; set; } = 1;

    /// <summary>The length of this frame in game time: capped and scaled.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)PreciseNow;

    /// <summary>Real time since the start.</summary>
    public static float RealNow => (float)PreciseRealNow;

    public static long FrameCount { get; private set; }

    public static TimeProvider Clock => App.Host.Clock;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    /// <summary>The wall clock in the zone of <see cref="Clock"/>; convert with that zone, not the process's own.</summary>
    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    internal static double PreciseNow { get; private set; }

    internal static double PreciseRealNow { get; private set; }

    internal static void Advance(float seconds)
    {
        FrameCount++;
        RealDelta = seconds;
        Delta = MathF.Min(seconds, MaxDelta) * Scale;
        PreciseRealNow += RealDelta;
        PreciseNow += Delta;
    }
}
