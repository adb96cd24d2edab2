/*
 * Holds the sound settings that AudioService reads through Configs: the mixer groups of its
 * sources, the themes it plays, and the times of its fades and snapshot blends.
 */
namespace Loomzy.Framework;

public sealed class AudioConfig : Config
{
    /// <summary>The mixer's snapshots: how far each muffles the music, from 0 to 1.</summary>
    public required Dictionary<string, float> Master { get; init; }

    public MixerGroup MusicGroup { get; init; }

    public MixerGroup SfxGroup { get; init; }

    public required AudioServiceData ButtonSounds { get; init; }

    public required AudioServiceData CoilsMergeSound { get; init; }

    public required AudioServiceData CoilsTapSound { get; init; }

    public required AudioServiceData VictorySound { get; init; }

    public required AudioServiceData DefeatSound { get; init; }

    public required AudioServiceData MenuMusic { get; init; }

    public required AudioServiceData LevelMusic { get; init; }

    public float SnapshotSwitchTime { get; init; }

    /// <summary>
    /// Measured in real time; at zero the fade has no steps and the music stops without one.
    /// </summary>
    public float MusicFadeOutTime { get; init; }

    public float MusicFadeInTime { get; init; }
}
