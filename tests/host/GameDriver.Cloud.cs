using Loomzy.LocalServer;

namespace Loomzy.TestHost;

partial class GameDriver
{
    private GameServer? _server;

    /// <summary>The cloud client, once the cloud service has started.</summary>
    public ICloudClient Cloud => Services.Get<CloudService>().Client;

    /// <summary>Saves the main save at once to the cloud, and runs until the batch that holds it has been written.</summary>
    public void UploadGameSave()
    {
        const string Written = "CloudSDK write to remote storage";
        var before = LogEntries.Count(entry => entry.Message.StartsWith(Written, StringComparison.Ordinal));
        Storages.ForceSave<GameStorage>();
        RunUntil(() => LogEntries.Count(entry => entry.Message.StartsWith(Written, StringComparison.Ordinal)) > before, seconds: 3);
    }

    /// <summary>Fails, with the cloud layer's log, unless the cloud start-up has succeeded.</summary>
    public void ExpectCloudStarted()
    {
        if (!Cloud.IsInitialized)
        {
            var lines = LogEntries.Select(entry => entry.ToString())
                .Where(line => line.Contains("Korvane", StringComparison.Ordinal) || line.Contains("CloudSDK", StringComparison.Ordinal));
            throw new DriverException($"The cloud start-up failed by {Clock.GetUtcNow():HH:mm:ss.fff}:\n{string.Join('\n', lines)}");
        }
    }

    /// <summary>Runs until the cloud start-up has ended.</summary>
    public void WaitForCloud() => RunUntil(() => Services.Get<CloudService>().IsInit);

    /// <summary>
    /// Without this run's execution context, which names the copy of the game: the database library keeps a timer for the whole
    /// process, and that would hold the copy for good.
    /// </summary>
    private Task<Uri> StartLocalServer(string serverKey)
    {
        using var detached = ExecutionContext.SuppressFlow();
        return Task.Run(() => StartLocalServerAsync(serverKey));
    }

    private async Task<Uri> StartLocalServerAsync(string serverKey)
    {
        _server = await GameServer.StartAsync(new GameServerOptions
        {
            DataFolder = Device.DataFolder,
            Clock = Clock,
            ServerKey = serverKey,
            OffersFile = Device.OffersFile,
            LeaderboardsFile = Device.LeaderboardsFile,
            OnFault = fault => Log.Error($"The local game server failed a request: {fault}"),
            OnRepair = Log.Error,
        });
        return Device.LocalServerThrough?.Invoke(_server.Address) ?? _server.Address;
    }

    /// <summary>Off the main thread, whose context no frame will run again.</summary>
    private void StopLocalServer()
    {
        if (_server is { } server)
            Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
    }
}
