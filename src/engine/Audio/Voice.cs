/*
 * Adds a clip's samples to the mixer's buffer, carrying its position and level from one read to
 * the next. Mixer calls MixInto under its lock and removes the voice once IsFinished is set.
 * IsStopping only steers the level to 0, so a sounding voice fades first.
 */
namespace Loomzy.Engine;

/// <summary>One clip being played by a <see cref="SoundSource"/>.</summary>
internal sealed class Voice(SoundSource source, AudioClip clip, float gain, bool isOneShot)
{
    // A change of level is spread over about 5 ms, since a sudden one clicks.
    private const float LevelStep = 1f / 220;

    private int _position;
    private float? _level;

    public SoundSource Source => source;

    public bool IsStopping { get; set; }

    public bool IsFinished { get; private set; }

    public void MixInto(Span<float> output)
    {
        var target = source.Mute || IsStopping ? 0 : source.Volume * gain;
        if (clip.Prepare() is not { } samples)
        {
            // The position has not moved, so a late clip still plays from its start; a voice
            // stopped while waiting has nothing to fade.
            IsFinished = IsStopping;
            return;
        }
        // The first audible read starts at the target level, without a fade-in.
        var level = _level ?? target;
        for (var i = 0; i < output.Length && _position < samples.Length; i++)
        {
            level = Maths.MoveTowards(level, target, LevelStep);
            output[i] += samples[_position++] * level;
            if (_position == samples.Length && source.Loop && !isOneShot)
                _position = 0;
        }
        _level = level;
        // The level reaches exactly 0, because MoveTowards never steps past its target.
        IsFinished = _position == samples.Length || (IsStopping && level == 0);
    }
}
