namespace Loomzy.Engine;

/// <summary>Mixes every playing sound into one mono stream, which the host reads from whichever thread its device uses.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    // Past this many sounding voices in a group, the oldest fades out to make room for the next.
    private const int MaxVoicesInGroup = 32;

    // Fading voices are gone by the end of the next read. This bounds the list when there is no audio device, and so nobody reads.
    private const int MaxKeptInGroup = 2 * MaxVoicesInGroup;
    private const float MuffledCutoffHertz = 650;
    private const float LimiterKnee = 0.8f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Music = [];
    private static readonly List<Voice> Effects = [];
    private static readonly float FilterStep = 1 - MathF.Exp(-MathF.Tau * MuffledCutoffHertz / SampleRate);
    private static float _muffle;
    private static float _muffleStep;
    private static float _firstPole;
    private static float _secondPole;

    public static float MasterVolume { get; set; } = 1;

    public static float MusicVolume { get; set; } = 1;

    public static float EffectsVolume { get; set; } = 1;

    /// <summary>Where the music's low-pass is heading: 0 is clear, 1 fully muffled.</summary>
    public static float MuffleTarget { get; private set; }

    public static void BlendMuffle(float amount, float seconds)
    {
        lock (Gate)
            (MuffleTarget, _muffleStep) = (amount, 1 / MathF.Max(seconds * SampleRate, 1));
    }

    /// <summary>Fills the buffer with the next stretch of sound.</summary>
    public static void Read(Span<float> output)
    {
        Span<float> effects = stackalloc float[output.Length];
        output.Clear();
        lock (Gate)
        {
            Mix(Music, output);
            Mix(Effects, effects);
            for (var i = 0; i < output.Length; i++)
                output[i] = Limit((Muffle(output[i]) * MusicVolume + effects[i] * EffectsVolume) * MasterVolume);
        }
    }

    internal static void Add(Voice voice)
    {
        lock (Gate)
        {
            var voices = voice.Source.Group == MixerGroup.Music ? Music : Effects;
            if (voices.Count(static voice => !voice.IsStopping) >= MaxVoicesInGroup)
                voices.First(static voice => !voice.IsStopping).IsStopping = true;
            if (voices.Count == MaxKeptInGroup)
                voices.RemoveAt(0);
            voices.Add(voice);
        }
    }

    internal static void StopAll(SoundSource source)
    {
        lock (Gate)
        {
            foreach (var voice in Music.Concat(Effects).Where(voice => voice.Source == source))
                voice.IsStopping = true;
        }
    }

    private static void Mix(List<Voice> voices, Span<float> output)
    {
        foreach (var voice in voices)
            voice.MixInto(output);
        voices.RemoveAll(static voice => voice.IsFinished);
    }

    private static float Muffle(float sample)
    {
        _muffle = Maths.MoveTowards(_muffle, MuffleTarget, _muffleStep);
        _firstPole += (sample - _firstPole) * FilterStep;
        _secondPole += (_firstPole - _secondPole) * FilterStep;
        return float.Lerp(sample, _secondPole, _muffle);
    }

    // Above the knee the wave is bent smoothly toward full scale, so a pile of sounds never clips.
    private static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
