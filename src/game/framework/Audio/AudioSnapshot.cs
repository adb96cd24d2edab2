namespace Loomzy.Framework;

public enum AudioSnapshot
{
    Default = 0,
    FreqCut = 1,

    /// <summary>Stops the music until the next menu or level is loaded.</summary>
    Muted = 2,
}
