/*
 * Muffles and clears the sound as screens and popups come and go, by blending the mixer to a named
 * level from the config. Showing a panel can only muffle; clearing happens when a popup hides or a
 * theme starts.
 */
namespace Loomzy.Framework;

partial class AudioService
{
    private const string DEFAULT_SNAPSHOT_NAME = "Default";
    private const string FREQCUT_SNAPSHOT_NAME = "FreqCut";

    private static bool IsScreenMuffled => UI.Controller.GetCurrentScreen()?.PanelAudioData.Snapshot == AudioSnapshot.FreqCut;

    private static void OnScreenChanged()
    {
        if (IsScreenMuffled)
            SetActiveSnapshot(FREQCUT_SNAPSHOT_NAME);
    }

    private void OnPopupShowed(PopupUI popup)
    {
        var snapshot = popup.PanelAudioData.Snapshot;
        // Muted does both: the music fades out and the mixer is muffled as well.
        if (snapshot == AudioSnapshot.Muted && _musicSource is { } source)
            RunMusicRoutine(FadeOut(source, Config.MusicFadeOutTime));
        if (snapshot != AudioSnapshot.Default)
            SetActiveSnapshot(FREQCUT_SNAPSHOT_NAME);
    }

    private static void OnPopupHided(PopupUI popup)
    {
        // With no popups left, All answers true, so only the screen can keep the muffling.
        if (!IsScreenMuffled && UI.Controller.GetShowedPopups().All(shown => shown.PanelAudioData.IgnoredByAudioService))
            SetActiveSnapshot(DEFAULT_SNAPSHOT_NAME);
    }

    private static void SetActiveSnapshot(string name)
    {
        // A name that the config lacks changes nothing.
        if (Config.Master.TryGetValue(name, out var muffle))
            Mixer.BlendMuffle(muffle, Config.SnapshotSwitchTime);
    }
}
