/*
 * Tests how sounds are picked, how the music follows scenes and popups, and whether listeners
 * react to game events. Most tests raise an event or open a popup, let time run so that fades can
 * progress, and then look at the music source or the mixer. The last one checks the shipped
 * listener data against the events that can be found by name.
 */
using Zelvo.Events;
using static Loomzy.Framework.EngineConstants;

namespace Loomzy.Game.Tests;

public class AudioServiceTests
{
    /// <summary>
    /// Looked up anew on each access, so it needs a running game that has the [Music] node.
    /// </summary>
    private static SoundSource Music => Scenes.Find("[Music]")!.GetComponent<SoundSource>()!;

    [Theory]
    [InlineData(AudioServiceData.PlaybackMethod.OneAfterAnother, "abc", "abcab")]
    [InlineData(AudioServiceData.PlaybackMethod.DontRepeatLastClip, "ab", "babab")]
    [InlineData(AudioServiceData.PlaybackMethod.DontRepeatLastClip, "a", "aaa")]
    public void Variants_are_chosen_by_the_playback_method(AudioServiceData.PlaybackMethod method, string variants, string played) =>
        Device.RunOnce(_ =>
        {
            var sound = new AudioServiceData { Playback = method, clips = [.. variants.Select(name => new AudioClip($"{name}", () => []))] };
            // Calls GetClip once for each expected letter. Three variants in turn wrap round to
            // "abcab"; two that may not repeat have to alternate, from b; a single one has no
            // alternative and repeats.
            Assert.Equal(played, string.Concat(played.Select(_ => sound.GetClip()!.Name)));
        });

    [Fact]
    public void A_theme_that_is_fading_out_is_started_again_rather_than_left_to_play_on() => Device.PlayOnce(game =>
    {
        game.RunFor(2);
        GameEvents.OnSceneLoadStart.Invoke(START_LEVEL_INDEX);
        game.RunFor(0.2f);
        Assert.Equal(Configs.Get<AudioConfig>().LevelMusic.volume, Music.Volume);

        GameEvents.OnSceneLoadStart.Invoke(MENU_LEVEL_INDEX);
        game.RunFor(0.2f);
        // Comes 0.2 seconds into the change to the menu, while the level theme is still fading.
        // The two seconds after it give an old fade time to finish, which would stop the music if
        // it were still running.
        GameEvents.OnSceneLoadStart.Invoke(START_LEVEL_INDEX);
        game.RunFor(2);
        Assert.Equal(("level-theme", true), (Music.Clip!.Name, Music.IsPlaying));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Listeners_answer_an_event_as_the_switches_allow(bool sound) => Device.PlayOnce(game =>
    {
        (game.Save.MusicEnabled, game.Save.SoundEnabled) = (false, sound);
        // The switches were written straight into the save, so the service has to be told to read
        // them. Music is off so that any sample heard comes from the lock.
        Services.Get<AudioService>().UpdateSettings();
        // With an empty clip the mixer would be silent in both cases and the check would prove
        // nothing about the switch.
        Assert.NotEmpty(SoundLibrary.Clips["lock"].Samples);

        GameEvents.OnLockOpened.Invoke();

        var heard = new float[Mixer.SampleRate / 10];
        Mixer.Read(heard);
        Assert.Equal(sound, heard.Any(sample => sample != 0));
        // The vibration is expected in both cases, as the sound switch doesn't govern it.
        Assert.Contains(nameof(FeedbackHapticTypes.MediumImpact), game.Haptics.Played);
    });

    [Fact]
    public void The_music_stays_muffled_until_the_last_popup_has_closed() => Device.PlayOnce(game =>
    {
        UI.Controller.ShowPopup<SettingsUI>();
        // The second popup closes while the settings stay open, so the muffling must not end with
        // the first close.
        UI.Controller.ShowPopup<InfoPopupUI>().Hide(animated: false);
        game.RunFor(1);
        Assert.True(Mixer.MuffleTarget > 0);

        UI.Controller.HidePopup<SettingsUI>();
        game.RunFor(1);
        Assert.Equal(0, Mixer.MuffleTarget);
    });

    [Fact]
    public void Every_shipped_listener_names_events_that_exist() => Device.PlayOnce(_ =>
    {
        // Both kinds of listener are joined through their common entry type. A listener of a third
        // kind would fail at the cast.
        var entries = EventListeners.Load().SelectMany(listener =>
            (listener as SoundsListener)?.ListenDatas ?? (EventListenData[])((VibrationListener)listener).ListenDatas);
        Assert.All(entries.SelectMany(entry => entry.EventDatas), named => Assert.NotNull(EventsService.GetEventByName(named.EventName)));
    });
}
