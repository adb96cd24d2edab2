using System.Diagnostics;
using Loomzy.LocalServer;

namespace Loomzy.TestHost;

partial class GameDriver
{
    private GameServer? _server;

    /// <summary>The cloud client, once the cloud service has started.</summary>
    public ICloudClient Cloud => Services.Get<CloudService>().Client;

    /// <summary>Runs until the cloud start-up has ended.</summary>
    public void WaitForCloud() => RunUntil(() => Services.Get<CloudService>().IsInit);

    private Task<Uri> StartLocalServer(string serverKey) => Task.Run(async () =>
    {
        _server = await GameServer.StartAsync(new GameServerOptions
        {
            DataFolder = Device.DataFolder,
            Clock = Clock,
            ServerKey = serverKey,
            OffersFile = Device.OffersFile,
            OnFault = fault => Log.Error($"The local game server failed a request: {fault}"),
        });
        return _server.Address;
    });

    /// <summary>
    /// The game's calls are answered on other threads: a frame waits for them, but not for a silent server, and not once they
    /// have handed the main thread work of their own.
    /// </summary>
    private void WaitForAnswers()
    {
        while (!MainThread.HasPosted && CloudCalls.SentAt.Any(sent => Stopwatch.GetElapsedTime(sent) < Device.ServerPatience))
            Thread.Sleep(1);
    }

    /// <summary>Off the main thread, whose context no frame will run again.</summary>
    private void StopLocalServer()
    {
        if (_server is { } server)
            Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
    }
}
