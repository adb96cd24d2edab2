namespace Loomzy.Ui;

internal static class ButtonSound
{
    /// <summary>Plays the given sound, or else the one all buttons share.</summary>
    public static void Play(AudioServiceData? custom) =>
        Services.Get<AudioService>().PlayFX(custom ?? Configs.Get<AudioConfig>().ButtonSounds);
}
