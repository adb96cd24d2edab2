namespace Loomzy.Framework;

/// <summary>What a panel does to the sound while it is shown.</summary>
public sealed record PanelAudioData
{
    /// <summary>This popup does not keep the music muffled once the others have closed.</summary>
    public bool IgnoredByAudioService { get; init; }

    public AudioSnapshot Snapshot { get; init; }

    public bool SoundOnShow { get; init; }

    public bool SoundOnHide { get; init; }
}
