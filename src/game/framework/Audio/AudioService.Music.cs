/*
 * Changes the music as scenes start to load. OnSceneLoadStart picks the theme, and StartTheme
 * either lets it play on or has SwitchMusic fade the old one out and the new one in. Fades run
 * through RunMusicRoutine, which stops the previous routine first, so two fades never compete for
 * the source's volume.
 */
namespace Loomzy.Framework;

partial class AudioService
{
    private Routine? _musicRoutine;
    private bool _isFadingOut;

    public void PlayMusic(AudioServiceData data, bool loop)
    {
        // GetClip is asked last because it can advance the sound's clip order; a disabled sound
        // keeps its place.
        if (_musicSource is null || !data.enabled || data.GetClip() is not { } clip)
            return;
        (_musicSource.Volume, _musicSource.Loop) = (data.volume, loop);
        _musicSource.Play(clip);
    }

    public void StopMusic() => _musicSource?.Stop();

    private void OnSceneLoadStart(int index)
    {
        if (index == EngineConstants.MENU_LEVEL_INDEX)
            StartTheme(Config.MenuMusic, mayPlayOn: true);
        else if (index == EngineConstants.START_LEVEL_INDEX)
            StartTheme(Config.LevelMusic, mayPlayOn: IsBeforeBuildMeta());
    }

    /// <summary>
    /// With a MetagameLevel of 10, the level theme plays on up to level 10 and starts afresh from
    /// level 11.
    /// </summary>
    private static bool IsBeforeBuildMeta() =>
        Storages.Get<GameStorage>().Data.Level <= Services.Get<RemoteService>().Data.Meta.MetagameLevel;

    private void StartTheme(AudioServiceData theme, bool mayPlayOn)
    {
        if (!mayPlayOn || !IsPlaying(theme))
            SwitchMusic(theme, Config.MusicFadeOutTime, Config.MusicFadeInTime);
        SetActiveSnapshot(DEFAULT_SNAPSHOT_NAME);
    }

    // A theme that is fading out is about to stop, so leaving it be would end in silence or in the other theme.
    private bool IsPlaying(AudioServiceData theme) =>
        !_isFadingOut && _musicSource is { IsPlaying: true, Clip: { } clip } && (theme.clips?.Contains(clip) ?? false);

    private void SwitchMusic(AudioServiceData data, float fadeOutTime, float fadeInTime)
    {
        // A disabled theme leaves the current music alone. The clip is chosen here, before the
        // fade-out begins.
        if (_musicSource is { } source && data.enabled)
            RunMusicRoutine(FadeOut(source, fadeOutTime).Concat(FadeIn(source, data.GetClip(), data.volume, fadeInTime)));
    }

    /// <summary>
    /// The steps must begin with FadeOut: a routine stopped midway can leave _isFadingOut set, and
    /// only a completed fade-out clears it.
    /// </summary>
    private void RunMusicRoutine(IEnumerable<Wait> steps)
    {
        _musicRoutine?.Stop();
        _musicRoutine = Services.Behaviour.StartRoutine(steps);
    }

    private IEnumerable<Wait> FadeOut(SoundSource source, float seconds)
    {
        _isFadingOut = true;
        if (source.IsPlaying)
            yield return Wait.For(Fade(source, source.Volume, 0, seconds));
        source.Stop();
        _isFadingOut = false;
    }

    private static IEnumerable<Wait> FadeIn(SoundSource source, AudioClip? clip, float volume, float seconds)
    {
        // The fade-out has already stopped the source, so a theme without clips means silence.
        if (clip is null)
            yield break;
        source.Volume = 0;
        source.Play(clip);
        yield return Wait.For(Fade(source, 0, volume, seconds));
        (source.Volume, source.Loop) = (volume, true);
    }

    /// <summary>
    /// Never quite reaches the end value, so FadeOut finishes with a stop and FadeIn by setting the
    /// volume. From 0 to 1 over 2 seconds, the volume at 0.5 seconds is 0.25.
    /// </summary>
    private static IEnumerable<Wait> Fade(SoundSource source, float from, float to, float seconds)
    {
        for (var time = 0f; time < seconds; time += Time.RealDelta)
        {
            source.Volume = Maths.Lerp(from, to, time / seconds);
            yield return Wait.Frame;
        }
    }
}
