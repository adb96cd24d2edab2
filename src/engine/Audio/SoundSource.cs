namespace Loomzy.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it, into a group of the <see cref="Mixer"/>.</summary>
public sealed class SoundSource(MixerGroup group) : Component
{
    private Voice? _voice;

    public MixerGroup Group => group;

    /// <summary>The clip last given to <see cref="Play"/>.</summary>
    public AudioClip? Clip { get; private set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Mute { get; set; }

    public bool IsPlaying => _voice is { IsStopping: false, IsFinished: false };

    public void Play(AudioClip clip)
    {
        Stop();
        Clip = clip;
        _voice = new Voice(this, clip, gain: 1, isOneShot: false);
        Mixer.Add(_voice);
    }

    public void PlayOnce(AudioClip clip, float volumeScale = 1) => Mixer.Add(new Voice(this, clip, volumeScale, isOneShot: true));

    public void Stop() => _voice?.IsStopping = true;

    protected override void OnDisable() => Mixer.StopAll(this);
}
