namespace Loomzy.Framework;

/// <summary>The mixer's exposed parameters, each a level in decibels.</summary>
public static class AudioServiceParams
{
    public const string MASTER_VOLUME_PARAM = "MasterVolume";
    public const string MUSIC_VOLUME_PARAM = "MusicVolume";
    public const string SFX_VOLUME_PARAM = "SFXVolume";
}
