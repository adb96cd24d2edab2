namespace Loomzy.TestHost;

partial class Device
{
    /// <summary>Runs start the local game server on this device's data folder, as the desktop does.</summary>
    public bool RunsLocalServer { get; set; }

    /// <summary>
    /// What the game reaches the local server through, given the server's address: a stand-in that stands between them. None
    /// by default, when the game reaches the server itself.
    /// </summary>
    public Func<Uri, Uri>? LocalServerThrough { get; set; }

    /// <summary>A game server for runs to use in place of the local one, as the desktop's --server option names.</summary>
    public Uri? Server { get; set; }

    /// <summary>
    /// How long a frame waits for the game server to answer, in real time, before it takes the server for silent and lets the
    /// game's clock run on. Long, so that a busy machine does not pass for a silent server.
    /// </summary>
    public TimeSpan ServerPatience { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>The offers the local server serves.</summary>
    public string OffersFile { get; set; } = Path.Combine(Repository.Root, "assets", "config", "server", "offers.json");

    /// <summary>The league leaderboards of the local server.</summary>
    public string LeaderboardsFile { get; set; } = Path.Combine(Repository.Root, "assets", "config", "server", "leaderboards.json");
}
