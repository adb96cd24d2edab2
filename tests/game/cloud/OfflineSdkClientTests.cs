/*
 * Runs the offline SDK client against a loopback page that either answers or does not exist, and
 * expects sign-in and each service to follow suit. ProbePage sets up the address, the client
 * probes it, and Await steps the engine until a call ends. The same assertions serve both cases,
 * with online as the expected result.
 */
using System.Net;
using System.Net.Sockets;
using CloudSDK;
using CloudSDK.Storage;

namespace Loomzy.Game.Tests;

public sealed class OfflineSdkClientTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_offline_SDK_signs_in_and_stores_only_while_its_probe_page_answers(bool online)
    {
        using var page = new ProbePage(online);
        using var device = new Device();
        device.ExpectedErrors.Add("CloudSDK Sign-in failed.");
        device.Run(engine =>
        {
            var client = new Node(SDKClient.NodeName).MakePersistent().Attach(new MockCloudSDKClient
            {
                Config = new CloudSDKConfig { OfflineProbeAddress = page.Address, Debug = false },
                initializeOnStart = true,
            });
            // Initialisation completes even without the page; only signing in depends on it.
            engine.RunUntil(() => client.IsInitialized);
            Assert.Null(client.Profile);

            bool? signedIn = null;
            var heard = new List<bool>();
            client.OnAuthenticate += heard.Add;
            client.Authenticate(result => signedIn = result);
            engine.RunUntil(() => signedIn is not null);
            Assert.Equal(online, signedIn);
            Assert.Equal([online], heard);
            Assert.Equal(online, client.IsAuthenticated);

            StorageObject[] asked = [new("GameStorage", "Level", "12", null)];
            // Storage calls take at least half a second on the engine's clock, so callers meet a
            // delay here too.
            var started = Time.UtcNow;
            var read = Await(engine, client.StorageClient.ReadStorageObjectsAsync(asked));
            Assert.True(Time.UtcNow - started >= TimeSpan.FromMilliseconds(500));
            // Online, a read hands back the objects it was asked for, not stored data. Offline it
            // gives null, which differs from an empty result.
            Assert.Equal(online ? asked : null, read);
            Assert.Equal(online, Await(engine, client.StorageClient.WriteStorageObjectsAsync(asked)));
            Assert.Equal(online, Await(engine, client.LeaderboardClient.JoinLeaderboardAsync("league")));
            Assert.Null(Await(engine, client.LeaderboardClient.ListLeaderboardAsync("league", 10)).Records);
            // Not passed to Await, because that would rethrow the offline failure. Only the way
            // the task ended is compared.
            var offers = client.OffersClient.FetchOffersAsync(1, null);
            engine.RunUntil(() => offers.IsCompleted);
            Assert.Equal(online, offers.IsCompletedSuccessfully);
        });
    }

    /// <summary>
    /// Stepping the engine lets the client's delays elapse, which blocking on the task would not.
    /// </summary>
    private static T Await<T>(EngineDriver engine, Task<T> task)
    {
        engine.RunUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>A page on loopback that answers every request with success, or a port where nothing listens.</summary>
    private sealed class ProbePage : IDisposable
    {
        private readonly HttpListener? _listener;

        public ProbePage(bool answers)
        {
            // Port 0 makes the system pick a free port. The listener is stopped again so that the
            // HTTP listener can take the port over, or so that connections to it are refused.
            var free = new TcpListener(IPAddress.Loopback, 0);
            free.Start();
            var port = ((IPEndPoint)free.LocalEndpoint).Port;
            free.Stop();
            Address = new Uri($"http://127.0.0.1:{port}/");
            if (!answers)
                return;
            _listener = new HttpListener { Prefixes = { Address.ToString() } };
            _listener.Start();
            // Left running on the thread pool, as the test needs the constructor to return.
            // Dispose ends it.
            _ = Task.Run(Serve);
        }

        public Uri Address { get; }

        /// <summary>
        /// Closing makes the pending GetContextAsync throw, which Serve takes as its signal to
        /// finish. Without a listener there is nothing to close.
        /// </summary>
        public void Dispose() => _listener?.Close();

        private async Task Serve()
        {
            while (_listener is { IsListening: true } listener)
            {
                try
                {
                    var context = await listener.GetContextAsync();
                    context.Response.StatusCode = 200;
                    context.Response.Close();
                }
                catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException)
                {
                    return;
                }
            }
        }
    }
}
