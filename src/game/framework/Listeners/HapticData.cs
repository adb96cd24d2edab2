namespace Loomzy.Framework;

/// <summary>A vibration as data. Listeners play its preset alone.</summary>
public sealed record HapticData
{
    public FeedbackHapticTypes HapticType { get; init; }

    public bool IsCustomHaptic { get; init; }

    public float PlayDelay { get; init; }

    public Curve? CustomIntensity { get; init; }

    public Curve? CustomSharpness { get; init; }

    public float DelayPerTick { get; init; }

    public float CustomDuration { get; init; }
}
