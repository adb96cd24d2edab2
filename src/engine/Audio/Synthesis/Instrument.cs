namespace Loomzy.Engine;

/// <summary>A voice: decaying sine partials and a band of noise, all pitched relative to the note. Times are in seconds.</summary>
internal sealed record Instrument
{
    public Overtone[] Partials { get; init; } = [];

    public Overtone? Noise { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>How long the sound takes to fade once the note's steps are over.</summary>
    public float Release { get; init; } = 0.3f;

    /// <summary>Semitones away from the note at which the pitch starts.</summary>
    public float Bend { get; init; }

    /// <summary>The time in which about two thirds of the bend is gone.</summary>
    public float BendTime { get; init; } = 0.03f;

    /// <param name="Ratio">Its frequency over the note's.</param>
    /// <param name="Decay">The time in which it falls to about a third.</param>
    internal sealed record Overtone(float Ratio, float Gain, float Decay);
}
