namespace Loomzy.LocalServer;

/// <summary>What the host of a <see cref="GameServer"/> supplies.</summary>
public sealed class GameServerOptions
{
    /// <summary>Where the database is kept. Made when missing.</summary>
    public required string DataFolder { get; init; }

    public required TimeProvider Clock { get; init; }

    /// <summary>The key that clients must present.</summary>
    public required string ServerKey { get; init; }

    /// <summary>A JSON list of offers, read at every request.</summary>
    public required string OffersFile { get; init; }

    /// <summary>A JSON list of league leaderboards in the shape the listing sends them; none without it.</summary>
    public string? LeaderboardsFile { get; init; }

    /// <summary>Told, on a worker thread, of each fault that was answered with status 500.</summary>
    public Action<Exception>? OnFault { get; init; }

    /// <summary>
    /// Told, in a sentence, of a damaged database that was set aside so that the server could start on a new one, and of
    /// damaged league rows that were mended, possibly on a worker thread.
    /// </summary>
    public Action<string>? OnRepair { get; init; }
}
