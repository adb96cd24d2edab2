using Loomzy.LocalServer;

namespace Loomzy.Desktop;

/// <summary>The stand-in game server, started in this process when the game first asks for it, and stopped with the window.</summary>
internal sealed class LocalGameServer(string dataFolder) : IDisposable
{
    private GameServer? _server;

    public async Task<Uri> StartAsync(string serverKey)
    {
        _server ??= await GameServer.StartAsync(new GameServerOptions
        {
            DataFolder = dataFolder,
            Clock = TimeProvider.System,
            ServerKey = serverKey,
            OffersFile = Path.Combine(AppContext.BaseDirectory, "assets", "config", "server", "offers.json"),
            LeaderboardsFile = Path.Combine(AppContext.BaseDirectory, "assets", "config", "server", "leaderboards.json"),
            OnFault = fault => Log.Error($"The local game server failed a request: {fault}"),
            OnRepair = Log.Error,
        });
        return _server.Address;
    }

    /// <summary>
    /// Runs after the last frame, so waiting here holds nothing up; the stop runs off the main thread, whose context no frame
    /// will run again.
    /// </summary>
    public void Dispose()
    {
        if (_server is { } server)
            Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
    }
}
