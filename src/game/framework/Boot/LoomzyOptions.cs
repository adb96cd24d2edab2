namespace Loomzy.Framework;

/// <summary>What the game is handed by whatever runs it.</summary>
public sealed record LoomzyOptions
{
    public required IPublisherSdk Publisher { get; init; }

    public required IHaptics Haptics { get; init; }

    /// <summary>Turns the debug switch on for this run, whatever the shipped config says.</summary>
    public bool IsDebug { get; init; }

    /// <summary>The game server to use, with the keys of the cloud settings; none starts the local stand-in.</summary>
    public Uri? Server { get; init; }

    /// <summary>
    /// Starts the stand-in game server in this process with the given server key, and answers where it listens. Without it, and
    /// without <see cref="Server"/>, the game plays on its local saves.
    /// </summary>
    public Func<string, Task<Uri>>? StartLocalServer { get; init; }

    /// <summary>When false, a save is on disk by the time the call returns, at the price of waiting for it.</summary>
    public bool SavesInBackground { get; init; } = true;
}
