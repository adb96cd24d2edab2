namespace Loomzy.Framework;

/// <summary>What the game is handed by whatever runs it.</summary>
public sealed record LoomzyOptions
{
    public required IPublisherSdk Publisher { get; init; }

    public required IHaptics Haptics { get; init; }

    /// <summary>Turns the debug switch on for this run, whatever the shipped config says.</summary>
    public bool IsDebug { get; init; }

    /// <summary>When false, a save is on disk by the time the call returns, at the price of waiting for it.</summary>
    public bool SavesInBackground { get; init; } = true;
}
