/*
 * Owns the sound sources and sends each sound to the right one. Init builds the music and effects
 * sources under the services' root, applies the saved switches, and subscribes to the scene,
 * screen and popup events that drive the music and the muffling. Until then both sources are null
 * and playing is silent. Extra sources follow the effects mute and are destroyed whenever a scene
 * has loaded.
 */
namespace Loomzy.Framework;

/// <summary>Plays the music and the sound effects, on sources that outlive every scene.</summary>
public sealed partial class AudioService : IService
{
    private const string AUDIO_OBJECT_NAME = "[Audio Container]";
    private const string MAIN_MUSIC_SOURCE_NAME = "[Music]";
    private const string SFX_SOURCE_NAME = "[SFX]";
    /// <summary>
    /// An amplitude grows tenfold for every 20 decibels.
    /// </summary>
    private const float DecibelsPerDecade = 20;

    private readonly Node _audioObject = new(AUDIO_OBJECT_NAME);
    private readonly List<SoundSource> _extraSources = [];
    private SoundSource? _musicSource;
    private SoundSource? _sfxSource;
    /// <summary>
    /// Remembered here so that sources created later start with the current setting.
    /// </summary>
    private bool _sfxMute;

    public bool IsInit { get; private set; }

    private static AudioConfig Config => Configs.Get<AudioConfig>();

    public void Init()
    {
        Services.Root.Add(_audioObject);
        _musicSource = AddSource(MAIN_MUSIC_SOURCE_NAME, Config.MusicGroup);
        _musicSource.Loop = true;
        _sfxSource = AddSource(SFX_SOURCE_NAME, Config.SfxGroup);
        // Must follow the creation of both sources, because UpdateSettings passes over a source
        // that is null.
        UpdateSettings();
        Scenes.Loaded += _ => DestroyExtraSources();
        GameEvents.OnSceneLoadStart += OnSceneLoadStart;
        GameEvents.OnScreenChanged.Subscribe(OnScreenChanged);
        GameEvents.OnPopupShowed += OnPopupShowed;
        GameEvents.OnPopupHided += OnPopupHided;
        IsInit = true;
    }

    /// <summary>Reads the music and sound switches of the main save again.</summary>
    public void UpdateSettings()
    {
        var save = Storages.Get<GameStorage>().Data;
        _musicSource?.Mute = !save.MusicEnabled;
        _sfxMute = !save.SoundEnabled;
        _sfxSource?.Mute = _sfxMute;
        _extraSources.ForEach(source => source.Mute = _sfxMute);
    }

    public void PlayFX(AudioServiceData data)
    {
        // The volume is passed relative to the source's own: a sound at 0.5 on a source at 0.5 is
        // played with 1.
        if (data.enabled && data.GetClip() is { } clip)
            _sfxSource?.PlayOnce(clip, data.volume / _sfxSource.Volume);
    }

    /// <param name="delay">Seconds of real time.</param>
    public void PlayFX(AudioServiceData data, float delay) => Services.Behaviour.StartRoutine(PlayLater(data, delay));

    /// <summary>An extra effects source, which lasts until the next scene is loaded.</summary>
    public SoundSource CreateSource(string name)
    {
        var source = AddSource(name, Config.SfxGroup);
        source.Mute = _sfxMute;
        _extraSources.Add(source);
        return source;
    }

    /// <summary>
    /// Refers to the extra sources: with two of them, 0 and 1 are in range. After a scene load has
    /// cleared the list, no index is.
    /// </summary>
    public bool InRange(int index) => index >= 0 && index < _extraSources.Count;

    /// <summary>Sets one of the <see cref="AudioServiceParams"/>.</summary>
    public void SetFloatParam(string name, float value)
    {
        // Turns decibels into a linear gain: 0 gives 1, -20 gives 0.1 and 20 gives 10. A name that
        // matches no case has no effect.
        var gain = MathF.Pow(10, value / DecibelsPerDecade);
        switch (name)
        {
            case AudioServiceParams.MASTER_VOLUME_PARAM:
                Mixer.MasterVolume = gain;
                break;
            case AudioServiceParams.MUSIC_VOLUME_PARAM:
                Mixer.MusicVolume = gain;
                break;
            case AudioServiceParams.SFX_VOLUME_PARAM:
                Mixer.EffectsVolume = gain;
                break;
        }
    }

    private IEnumerable<Wait> PlayLater(AudioServiceData data, float delay)
    {
        // The sound's enabled flag and clip are read after the wait, so disabling it meanwhile
        // keeps it silent.
        yield return Wait.RealSeconds(delay);
        PlayFX(data);
    }

    private SoundSource AddSource(string name, MixerGroup group) => _audioObject.Add(new Node(name)).Attach(new SoundSource(group));

    private void DestroyExtraSources()
    {
        // The list is emptied as well, or UpdateSettings would go on to set the mute of destroyed
        // sources.
        _extraSources.ForEach(source => source.Node.Destroy());
        _extraSources.Clear();
    }
}
