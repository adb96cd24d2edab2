/*
 * Renders a recipe's notes into the one mono buffer that an AudioClip plays. Each distinct note is
 * built from a pitch curve, decaying partials and filtered noise, shaped by its attack and
 * release, then added at each of its starts. Reverb follows, then the fold into a loop, then
 * scaling to the peak. That order lets echoes ring across the join and makes the scaling measure
 * the final sums.
 */
namespace Loomzy.Engine;

/// <summary>Turns notes into samples.</summary>
internal static class Synthesiser
{
    private const float Rate = Mixer.SampleRate;
    /// <summary>
    /// 17640 Hz, below half the sample rate, beyond which a sine folds back as a false lower tone.
    /// Partials from here up are skipped.
    /// </summary>
    private const float HighestFrequency = Rate * 0.4f;
    private const float HighestNoiseBand = Rate / 7;
    // Four sections make slopes of 24 dB an octave; the damping keeps the band about an octave wide.
    private const int NoiseSections = 4;
    private const float NoiseDamping = 1.6f;

    // The level the recipes balance the band of noise against the partials for.
    private const float NoiseLevel = 1.7f;
    /// <summary>
    /// Partials and noise stop being computed at this level; from a level of 1 that takes about 9.2
    /// decay times.
    /// </summary>
    private const float Inaudible = 1e-4f;
    private const int NoiseSeed = 7;

    public static float[] Render(SoundRecipe recipe, List<Score.Note> notes)
    {
        var seconds = notes.Max(note => note.End) + (recipe.Room > 0 ? Reverb.TailSeconds : 0);
        var samples = new float[ToSamples(seconds) + 1];
        // A tune plays the same few notes over and over: each is rendered once.
        foreach (var alike in notes.GroupBy(note => note with { Start = 0 }))
        {
            // The key starts at 0, so its End is just length plus release and the buffer has no
            // leading silence.
            var rendered = Render(alike.Key);
            foreach (var note in alike)
                Add(rendered, samples.AsSpan(ToSamples(note.Start)));
        }
        if (recipe.Room > 0)
            Reverb.Apply(samples, recipe.Room);
        if (recipe.Loop > 0)
            samples = Wrap(samples, ToSamples(recipe.Loop * recipe.BeatSeconds));
        var gain = recipe.Peak / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    private static float[] Render(Score.Note note)
    {
        var instrument = note.Instrument;
        var samples = new float[ToSamples(note.End)];
        var pitch = new float[samples.Length];
        // A bend of 12 starts an octave up, at twice the frequency; after BendTime 12 / e is left,
        // about 4.4 semitones.
        for (var i = 0; i < pitch.Length; i++)
            pitch[i] = note.Frequency * MathF.Pow(2, instrument.Bend / 12 * MathF.Exp(-i / Rate / instrument.BendTime));
        foreach (var partial in instrument.Partials.Where(partial => note.Frequency * partial.Ratio < HighestFrequency))
            AddPartial(partial, pitch, samples);
        if (instrument.Noise is { } noise)
            AddNoise(noise, pitch, samples);
        for (var i = 0; i < samples.Length; i++)
        {
            // Stays 1 until the note's length is over, then falls to 0 at its End. Halfway through
            // the release it is 0.5, squared to 0.25.
            var release = 1 - Maths.Clamp01((i / Rate - note.Length) / instrument.Release);
            samples[i] *= note.Gain * Maths.SmoothStep(i / Rate / instrument.Attack) * release * release;
        }
        return samples;
    }

    private static void AddPartial(Instrument.Overtone partial, float[] pitch, float[] samples)
    {
        var (level, fall, phase) = (partial.Gain, FallPerSample(partial), 0f);
        for (var i = 0; i < samples.Length && level > Inaudible; i++, level *= fall)
        {
            samples[i] += level * MathF.Sin(phase * MathF.Tau);
            // Phase is summed in turns because the pitch changes from sample to sample; keeping
            // only the fraction preserves float precision in long notes.
            phase = (phase + pitch[i] * partial.Ratio / Rate) % 1;
        }
    }

    // White noise through a steep band-pass that follows the pitch, so that it keeps to its band and never hisses.
    private static void AddNoise(Instrument.Overtone noise, float[] pitch, float[] samples)
    {
        var random = new Random(NoiseSeed);
        var filter = new BandPass(NoiseSections, NoiseDamping);
        var (level, fall) = (noise.Gain * NoiseLevel, FallPerSample(noise));
        for (var i = 0; i < samples.Length && level > Inaudible; i++, level *= fall)
            samples[i] += level * filter.Next(random.NextSingle() * 2 - 1, MathF.Min(pitch[i] * noise.Ratio, HighestNoiseBand));
    }

    /// <summary>
    /// With 250 samples and a length of 100, loop[10] sums samples 10, 110 and 210. The length must
    /// be at least 1, since start advances by it; a shorter sound is padded with silence.
    /// </summary>
    private static float[] Wrap(float[] samples, int length)
    {
        var loop = new float[length];
        for (var start = 0; start < samples.Length; start += length)
            Add(samples.AsSpan(start), loop);
        return loop;
    }

    private static void Add(ReadOnlySpan<float> source, Span<float> target)
    {
        for (var i = 0; i < source.Length && i < target.Length; i++)
            target[i] += source[i];
    }

    private static float FallPerSample(Instrument.Overtone overtone) => MathF.Exp(-1 / (overtone.Decay * Rate));

    /// <summary>
    /// Multiplied as double, because a float holds whole sample counts exactly only up to 2^24,
    /// about 380 seconds. The fraction is dropped.
    /// </summary>
    private static int ToSamples(float seconds) => (int)((double)seconds * Rate);
}
