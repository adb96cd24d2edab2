/*
 * Stands in for a game server that gives one fixed answer, stays silent or refuses connections.
 * The constructor starts listening and leaves AcceptAsync running in the background; it keeps each
 * accepted client and, if there is an answer, hands the client to AnswerAsync. Dispose stops the
 * listener, which ends the accept loop, and closes the clients kept.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Loomzy.Game.Tests;

/// <summary>A game server that misbehaves in one way, on a free loopback port.</summary>
internal sealed class BrokenServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free one, which is known only once the listener has started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Keeps silent connections open until Dispose. The accept loop and Dispose may run on
    /// different threads, so access is under a lock.
    /// </summary>
    private readonly List<TcpClient> _held = [];
    /// <summary>
    /// Null means that requests are never answered.
    /// </summary>
    private readonly string? _answer;

    private BrokenServer(string? answer)
    {
        _answer = answer;
        _listener.Start();
        _ = AcceptAsync();
    }

    public Uri Address => new($"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}");

    /// <summary>Answers every request with this status and body.</summary>
    public static BrokenServer Answering(int status, string body) => new(
        $"HTTP/1.1 {status} Whatever\r\nContent-Type: application/json\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n" +
        $"Connection: close\r\n\r\n{body}");

    /// <summary>Takes every request and never answers.</summary>
    public static BrokenServer Silent() => new(null);

    /// <summary>An address where nothing listens, so every connection is refused.</summary>
    public static Uri Refusing()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        // The port was free a moment ago and is given back at once, so the address is well formed
        // but has no listener.
        listener.Stop();
        return new Uri($"http://127.0.0.1:{port}");
    }

    public void Dispose()
    {
        _listener.Stop();
        lock (_held)
        {
            foreach (var client in _held)
                client.Dispose();
        }
    }

    private async Task AcceptAsync()
    {
        while (true)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync();
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
            {
                // Stopping the listener makes the pending accept throw, which is how the loop
                // ends.
                return;
            }
            lock (_held)
                _held.Add(client);
            if (_answer is not null)
                _ = AnswerAsync(client);
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            var buffer = new byte[64 * 1024];
            var request = new StringBuilder();
            // The blank line ends the request's headers, and they may arrive over several reads. A
            // body is not waited for.
            while (!request.ToString().Contains("\r\n\r\n"))
            {
                var read = await stream.ReadAsync(buffer);
                // Zero bytes means the caller has closed its side, so there is no one to answer.
                if (read == 0)
                    return;
                request.Append(Encoding.ASCII.GetString(buffer, 0, read));
            }
            await stream.WriteAsync(Encoding.UTF8.GetBytes(_answer!));
            await stream.FlushAsync();
            // Keeps the promise of the Connection: close header. The client stays in the list, and
            // disposing it again does nothing.
            client.Close();
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
        }
    }
}
