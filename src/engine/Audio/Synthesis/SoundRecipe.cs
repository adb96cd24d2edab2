namespace Loomzy.Engine;

/// <summary>How to make one sound or tune: tracks of notes on named instruments. Times are in beats.</summary>
internal sealed record SoundRecipe
{
    private const float SecondsPerMinute = 60;

    /// <summary>Beats a minute. By default a beat is a second.</summary>
    public float Tempo { get; init; } = SecondsPerMinute;

    /// <summary>The length of a tune that loops. What rings on past it is laid over the start, so the join is seamless.</summary>
    public float Loop { get; init; }

    /// <summary>The level the loudest sample is brought to.</summary>
    public float Peak { get; init; } = 0.4f;

    /// <summary>How much reverberation is mixed in.</summary>
    public float Room { get; init; }

    public Track[] Tracks { get; init; } = [];

    public float BeatSeconds => SecondsPerMinute / Tempo;

    /// <param name="Play">The instrument.</param>
    /// <param name="Notes">
    /// Steps between blanks: a pitch ("F#4"), a chord ("C4+E4+G4"), "-" to hold the last one, "." to rest. "|" is only for the eye.
    /// </param>
    internal sealed record Track(string Play, string[] Notes)
    {
        public float At { get; init; }

        public float Step { get; init; } = 0.08f;

        public float Gain { get; init; } = 1;

        public int Repeat { get; init; } = 1;
    }
}
