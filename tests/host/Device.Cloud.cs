namespace Loomzy.TestHost;

partial class Device
{
    /// <summary>Runs start the local game server on this device's data folder, as the desktop does.</summary>
    public bool RunsLocalServer { get; set; }

    /// <summary>A game server for runs to use in place of the local one, as the desktop's --server option names.</summary>
    public Uri? Server { get; set; }

    /// <summary>The offers the local server serves.</summary>
    public string OffersFile { get; set; } = Path.Combine(Repository.Root, "assets", "config", "server", "offers.json");
}
